/*
 * Ties two vehicles together so that their colours trade places with each departure. The
 * constructor binds each to the other, and the move-out event then either calls Switch or, when
 * one of the pair is going, DisableLink. After that isInForce stays false and later events are
 * ignored, leaving the colours as the last swap set them.
 */
namespace Quorvel.Game.Board;

/// <summary>Makes two vehicles swap colours whenever another leaves the lot, until one of the two leaves itself.</summary>
public sealed class ColorLink : SceneObject
{
    private readonly Bus bus, subBus;
    private readonly LinkLook effect, subEffect;
    private Tween? switchTween;
    private bool isSwitch;
    private bool isInForce = true;

    public ColorLink(Bus bus, Bus subBus)
    {
        (this.bus, this.subBus) = (bus, subBus);
        effect = Bind(bus, subBus);
        subEffect = Bind(subBus, bus);
        Attach(new VoidEventListener(VoidEventType.OnBusMoveOutParkZone, OnBusMoveOut));
    }

    public void Switch()
    {
        const float BlendSeconds = 0.28f;

        // What the supply has planned belongs to the colour, so it changes vehicles too.
        isSwitch = !isSwitch;
        (bus.color, subBus.color) = (subBus.color, bus.color);
        (bus.IsBusTaken, subBus.IsBusTaken) = (subBus.IsBusTaken, bus.IsBusTaken);
        effect.PlayBurst();
        subEffect.PlayBurst();

        switchTween?.Kill();
        // Each vehicle was painted with its own first colour and its partner's, so one value
        // serves both: 0 shows the starting colours, 1 the swapped ones. Starting from the present
        // blend lets a swap interrupted at 0.6 turn back without a jump.
        switchTween = Tween.Value(this, bus.Look.LinkBlend, isSwitch ? 1 : 0, BlendSeconds, ShowBlend).Eased(Ease.Linear);
    }

    public void DisableLink()
    {
        const float FadeSeconds = 0.32f;

        isInForce = bus.IsLinked = subBus.IsLinked = false;
        Tween.Value(this, 1, 0, FadeSeconds, ShowStrength).Eased(Ease.Linear).Then(() => effect.IsOn = subEffect.IsOn = false);
        bus.RejoinGround();
        subBus.RejoinGround();
    }

    protected override void OnDestroy()
    {
        // The effects are children of the vehicles, not of this link, so they have to be removed
        // by hand.
        effect.DestroyNow();
        subEffect.DestroyNow();
    }

    private static LinkLook Bind(Bus vehicle, Bus partner)
    {
        vehicle.IsLinked = true;
        BusStation.cur.groundBus.Remove(vehicle);
        vehicle.Look.PaintLinked(vehicle.color, partner.color);
        (vehicle.Look.LinkBlend, vehicle.Look.LinkShimmer) = (0, 1);
        return vehicle.Add(new LinkLook(vehicle.Template));
    }

    /// <summary>
    /// A vehicle picked as the current VIP counts as leaving even while it still stands in the lot.
    /// </summary>
    private static bool IsLeaving(Bus vehicle) => !vehicle.IsStayOnBusZone || vehicle == BusStation.cur.CurrentVipBus;

    private void ShowBlend(float blend) => bus.Look.LinkBlend = subBus.Look.LinkBlend = blend;

    private void ShowStrength(float strength) =>
        bus.Look.LinkShimmer = subBus.Look.LinkShimmer = effect.Strength = subEffect.Strength = strength;

    private void OnBusMoveOut()
    {
        if (!isInForce)
            return;

        if (IsLeaving(bus) || IsLeaving(subBus))
            DisableLink();
        else
            Switch();
    }
}
