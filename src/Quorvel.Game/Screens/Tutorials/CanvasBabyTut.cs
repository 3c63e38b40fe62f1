using Quorvel.Game.Board;

namespace Quorvel.Game.Screens;

/// <summary>The hand and the tips of the first level. Presses pass through it to the board.</summary>
public sealed class CanvasBabyTut : UICanvasPrime
{
    private const float BeatSeconds = 0.32f;

    private readonly TipCard card;
    private readonly Hand hand;

    public CanvasBabyTut()
    {
        (SortingOrder, IsGhost) = (Layers.Notices, true);
        card = Add(new TipCard());
        hand = Add(new Hand());
    }

    public static int StepCount => Tip.FirstSteps.Length;

    /// <summary>False from a <see cref="Wait"/> until a moment after its vehicle has left the lot.</summary>
    public bool DoneWaiting { get; private set; }

    public void ShowTut(int flag)
    {
        card.Show(Tip.FirstSteps[flag]);
        card.PopIn(fromScale: 0.85f);
    }

    public void Wait(Bus bus)
    {
        DoneWaiting = false;
        StartRoutine(PointUntilGone(bus));
    }

    public void FadeOut() => Fade(0).Then(Close);

    protected override void OnCreate() => card.Y = LotLayout.BabyTutRefPoint.ToCanvasPosFromWorldPos(this).Y;

    protected override void OnOpenCanvas()
    {
        (Alpha, hand.IsOn) = (0, false);
        Fade(1);
        ShowTut(0);
    }

    private Tween Fade(float alpha)
    {
        this.KillTweens();
        return this.FadeTo(alpha, BeatSeconds).Eased(Ease.Linear);
    }

    private IEnumerable<Wait> PointUntilGone(Bus bus)
    {
        hand.PointAt(bus.Position.ToCanvasPosFromWorldPos(this));
        yield return Engine.Wait.While(() => bus.IsStayOnBusZone);
        hand.IsOn = false;
        yield return Yielders.Get(BeatSeconds);
        DoneWaiting = true;
    }
}
