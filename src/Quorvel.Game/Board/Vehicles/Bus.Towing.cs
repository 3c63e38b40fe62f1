namespace Quorvel.Game.Board;

// A vehicle on a rope goes when the one in front is tapped, whether or not there is a slot for it.
public partial class Bus
{
    /// <summary>The front hook ("dau") and the rear hook ("cuoi").</summary>
    public readonly SceneObject dauRope, cuoiRope;

    /// <summary>The vehicle that tows this one.</summary>
    public Bus? xeKeo;

    /// <summary>The vehicle that this one tows.</summary>
    public Bus? xeFollow;

    public ItemRope? curRope;

    private bool checkedCanPark;

    private bool IsRoped => xeKeo is not null || xeFollow is not null;

    public void Tow(Bus towed)
    {
        (xeFollow, towed.xeKeo) = (towed, this);
        curRope = towed.curRope = JunkPile.ins.AddProp(new ItemRope(towing: this, towed));
    }

    public void FollowXeKeo()
    {
        IsTouchable = false;
        Move();
    }

    /// <summary>Drives a towed vehicle that was left on the road into a free slot.</summary>
    public Tween MoveAfterRevive(ParkSlot slot)
    {
        slot.PreParkTheBus(this);
        return DriveTo(slot, Lot.GeneratePath(slot, this)[^2..]);
    }

    /// <summary>The vehicle on its rope that a tap pulls along.</summary>
    /// <remarks>That one may have left on its own, and may even be back from the pool as somebody else.</remarks>
    private Bus? TowedAlong => xeFollow is { IsStayOnBusZone: true } towed && towed.xeKeo == this ? towed : null;

    private void PullTowedVehicle() => TowedAlong?.FollowXeKeo();

    private void CheckTow(float roadZ)
    {
        const float Slack = 0.01f;

        if (checkedCanPark || Position.Z <= roadZ - Slack)
            return;

        checkedCanPark = true;
        curRope.OrNull()?.Destroy();
        if (CurrentParkSlot is null)
        {
            moveTween?.Kill();
            Dispatcher.Strand(this);
        }
    }

    private void ResetRope()
    {
        curRope.OrNull()?.Destroy();
        (xeKeo, xeFollow, curRope, checkedCanPark) = (null, null, null, false);
    }
}
