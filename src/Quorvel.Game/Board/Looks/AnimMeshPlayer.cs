namespace Quorvel.Game.Board;

/// <summary>Animates a passenger by showing one baked mesh after another.</summary>
public sealed class AnimMeshPlayer : Behaviour
{
    public const int ANIM_IDLE = 1, ANIM_RUN = 2, ANIM_SEAT = 3;

    public int curAnim = ANIM_IDLE;
    public AnimSpecialType animFlag;

    // Whole seconds: a queue does not sway as one, yet all change frames at the same moments and are drawn again together.
    private readonly int headStart = Chance.Cosmetic.Range(0, 8);
    private Mesh? frame;

    /// <summary>The sets of frames: everyone's, and one for each special kind.</summary>
    public enum AnimSpecialType
    {
        Normal,
        Ambulance,
        Police,
        FireTruck,
        Vip,
        Military,
        School,
    }

    /// <summary>
    /// The frame to show now. It is chosen only when asked for, so a game that is not drawn pays nothing for it.
    /// </summary>
    public Mesh? CurrentFrame()
    {
        var time = GameTime.Now + headStart;
        return frame = curAnim switch
        {
            ANIM_IDLE => AnimMesher.GetSpecialIdle(time, animFlag),
            ANIM_RUN => AnimMesher.GetSpecialRun(time, animFlag),
            ANIM_SEAT => AnimMesher.GetSpecialSit(time, animFlag),
            _ => frame,
        };
    }

    public void PlayAnim(int anim) => curAnim = anim;

    public void SwitchType(AnimSpecialType animSpecialType) => animFlag = animSpecialType;
}
