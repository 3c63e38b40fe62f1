namespace Quorvel.Game.Board;

/// <summary>Animates a passenger by showing one baked mesh after another.</summary>
public sealed class AnimMeshPlayer : Behaviour
{
    public const int ANIM_IDLE = 1, ANIM_RUN = 2, ANIM_SEAT = 3;

    public int curAnim = ANIM_IDLE;
    public AnimSpecialType animFlag;

    // Each passenger starts somewhere else in its loop, so that a queue does not sway as one.
    private float time = Chance.Cosmetic.Fraction();
    private float lastAdvance;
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

    /// <summary>The frame to show now. It is chosen only when asked for, so a game that is not drawn pays nothing for it.</summary>
    public Mesh? CurrentFrame()
    {
        Advance();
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

    protected override void OnEnable() => lastAdvance = GameTime.Now;

    protected override void OnDisable() => Advance();

    private void Advance()
    {
        time += GameTime.Now - lastAdvance;
        lastAdvance = GameTime.Now;
    }
}
