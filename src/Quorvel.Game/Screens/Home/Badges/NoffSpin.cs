/*
 * Redraws from the spin record when enabled. While no advertisement spin is ready, it asks each
 * second for a new time segment, then redraws and so decides whether to go on asking.
 */
using Quorvel.Game.Events;

namespace Quorvel.Game.Screens;

/// <summary>Shows when a spin is waiting: a free one, or else one for an advertisement.</summary>
public sealed class NoffSpin : Noff
{
    private readonly Image adsIcon;

    public NoffSpin() : base(Exclamation) => adsIcon = Mark.AddImage("icons/ad", 44).At(0, 3);

    private static SpinDataFragment Spin => SpinDataFragment.cur;

    public static void UpdateNoffStatic() => Update<NoffSpin>();

    public void CheckTimeLeftTillFree()
    {
        // Ends an earlier poll, so that repeated calls do not pile them up.
        StopRoutines();
        if (!Spin.gameData.isAdsAble)
            StartRoutine(AwaitNextSegment());
    }

    protected override void UpdateNoff()
    {
        var isFree = Spin.gameData.levelPassedNum >= Spin.GetRequiredPassedLevel();
        (Mark.Label.IsOn, adsIcon.IsOn) = (isFree, !isFree);
        Show(isFree || Spin.gameData.isAdsAble);
        CheckTimeLeftTillFree();
    }

    private IEnumerable<Wait> AwaitNextSegment()
    {
        do
            yield return Yielders.Get(1);
        while (!Spin.CheckNewTimeSegment(out _));
        // Must stay last, as it stops the routines, this one included.
        UpdateNoff();
    }
}
