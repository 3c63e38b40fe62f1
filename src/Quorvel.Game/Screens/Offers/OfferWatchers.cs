using Quorvel.Game.Events;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

/// <summary>Looks at a timed offer once a second while its object is shown, until the offer is over.</summary>
public abstract class OfferWatcher : Behaviour
{
    protected sealed override void OnEnable() => StartRoutine(Watch());

    /// <summary>Returns whether to go on looking.</summary>
    protected abstract bool Look();

    private IEnumerable<Wait> Watch()
    {
        while (Look())
            yield return Yielders.Get(1);
    }
}

/// <summary>Writes the time that a pack has left, and reports when it runs out.</summary>
public abstract class PackCountDown(Label countText, Action onRunOutOfTimeEvent) : OfferWatcher
{
    protected abstract bool IsAvailable(out TimeSpan timeLeft);

    protected sealed override bool Look()
    {
        if (!IsAvailable(out var timeLeft))
        {
            onRunOutOfTimeEvent();
            return false;
        }

        countText.Phrase = timeLeft.AsCountdown();
        return true;
    }
}

/// <summary>The countdown on the extra booster pack.</summary>
public sealed class ExtraBoosterPackCountDown(Label countText, Action ranOut) : PackCountDown(countText, ranOut)
{
    protected override bool IsAvailable(out TimeSpan timeLeft) =>
        BuyingPackDataFragment.cur.CheckExtraBoosterPackAvailable(out timeLeft);
}

/// <summary>The countdown on the extra revive pack.</summary>
public sealed class ExtraRevivePackCountDown(Label countText, Action ranOut) : PackCountDown(countText, ranOut)
{
    protected override bool IsAvailable(out TimeSpan timeLeft) =>
        BuyingPackDataFragment.cur.CheckExtraRevivePackAvailable(out timeLeft);
}

/// <summary>Takes the never-give-up icon off the home screen when its offer ends.</summary>
public sealed class HomeNGUButtonNukeTimer : OfferWatcher
{
    protected override bool Look()
    {
        if (!BuyingPackDataFragment.cur.gameData.isNeverGiveUpEnable)
            return false;
        if (BuyingPackDataFragment.cur.CheckNeverGiveUpAvailable(out _))
            return true;

        CanvasHome.CheckNeverGiveUpBundleStatic();
        return false;
    }
}

/// <summary>Takes its object, the jigsaw pack's icon, off the home screen when the pack goes off sale.</summary>
public sealed class UIHappyPackCountdown : OfferWatcher
{
    protected override bool Look()
    {
        if (PuzzleBreakDataFragment.cur.CheckEventPackAvailable())
            return true;

        Owner.IsOn = false;
        CanvasHome.CheckHappyPackStatic();
        return false;
    }
}
