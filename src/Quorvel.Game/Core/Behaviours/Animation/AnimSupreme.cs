namespace Quorvel.Game.Core;

/// <summary>Switches a puppet between looping clips, each named by its trigger.</summary>
public sealed class AnimSupreme(Puppet anim) : Behaviour
{
    private bool isAnimChangable = true;

    public string? curAnim { get; private set; }

    public void SetChangable(bool isChangable) => isAnimChangable = isChangable;

    /// <summary>Does nothing for the clip that is playing, and nothing while changes are barred.</summary>
    public void ChangeAnim(string targetAnim)
    {
        if (targetAnim != curAnim && isAnimChangable)
            ForceChangeAnim(targetAnim);
    }

    public void ForceChangeAnim(string targetAnim) => anim.Play(curAnim = targetAnim, loops: true);

    public void ResetAllAnimatorTriggers()
    {
        curAnim = null;
        anim.ClearTracks();
    }
}
