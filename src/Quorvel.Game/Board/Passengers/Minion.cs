namespace Quorvel.Game.Board;

/// <summary>One passenger: it waits in a line, runs to a vehicle and sits in it.</summary>
public sealed class Minion : SceneObject
{
    private const float RootScale = 1.072f;

    /// <summary>Its scale inside a parked vehicle.</summary>
    private const float onBusScale = 0.6f;

    /// <summary>Standing passengers lean back, so that the high camera sees their faces.</summary>
    public static readonly Quaternion onWaitLineQuaternion = Rotations.FromEuler(32, 0, 0);

    private readonly PassengerLook look;
    private LeaderMinionTag? currentLeaderMinionTag;
    private Tween? popTween;

    public Minion() => look = Add(new PassengerLook());

    public JunkColor Color { get; private set; }

    /// <summary>Whether it lies in the pool.</summary>
    public bool IsPushed { get; set; }

    public bool IsOnBoard { get; private set; }

    public bool IsLeaderForBus => currentLeaderMinionTag is not null;

    /// <summary>The line that it waits or waited in.</summary>
    public int LineFlag { get; set; }

    /// <summary>Its place in the line; 0 is the head.</summary>
    public int QueueIndex { get; set; }

    public void OnInit()
    {
        IsOnBoard = false;
        Scale = RootScale;
        SetAnim(AnimMeshPlayer.ANIM_IDLE);
    }

    public void ChangeColor(JunkColor color)
    {
        Color = color;
        look.Paint(color.ConvertFromLeader());
        look.Anim.SwitchType((AnimMeshPlayer.AnimSpecialType)(color.IsSpecialType() ? color - JunkColor.White : 0));
        RemoveLeaderTag();
        if (color.IsLeaderColor())
            currentLeaderMinionTag = Add(new LeaderMinionTag());
    }

    public void RemoveLeaderTag()
    {
        currentLeaderMinionTag?.DestroyNow();
        currentLeaderMinionTag = null;
    }

    /// <summary>Places it in its line, standing or running.</summary>
    public void Stand(Vector3 position, Quaternion facing, bool isRunning)
    {
        LocalPosition = position;
        Face(facing);
        SetAnim(isRunning ? AnimMeshPlayer.ANIM_RUN : AnimMeshPlayer.ANIM_IDLE);
    }

    public Tween RunAlong(Vector3[] path)
    {
        SetAnim(AnimMeshPlayer.ANIM_RUN);
        var last = Position;
        return this.FollowAtSpeed(Route.Straight(last, path), Config.cur.minionMoveSpeed).Eased(Ease.Linear).EachStep(() =>
        {
            if (Position != last)
                Face(Rotations.Facing(Position - last));
            last = Position;
        });
    }

    public void SitDown(SceneObject bus, Vector3 seat)
    {
        popTween?.Kill();
        SetAnim(AnimMeshPlayer.ANIM_SEAT);
        bus.Add(this);
        (LocalPosition, LocalRotation, Scale) = (seat, Quaternion.Identity, onBusScale);
        IsOnBoard = true;
    }

    public void PopOnColorChange()
    {
        const float Swell = 0.12f, Seconds = 0.24f;

        popTween?.Complete();
        popTween = this.PunchScale(new Vector3(Swell * RootScale), Seconds);
    }

    private void Face(Quaternion facing)
    {
        LocalRotation = onWaitLineQuaternion * facing;
        look.Shadow.LocalRotation = Quaternion.Conjugate(LocalRotation);
    }

    private void SetAnim(int anim)
    {
        look.Anim.PlayAnim(anim);
        look.Shadow.IsOn = anim != AnimMeshPlayer.ANIM_SEAT;
    }
}
