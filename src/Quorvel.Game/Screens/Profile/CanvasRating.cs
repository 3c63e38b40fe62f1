/*
 * Runs the rating pop-up from fade-in to fade-out. Opening resets everything and preselects all
 * five stars, and a click on a star moves currentIndex. Submit starts a routine that either calls
 * for a review and waits for it, or waits briefly, then swaps the question for the thanks and
 * closes.
 */
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

/// <summary>Asks for one to five stars, and sends four or five on to the store's review.</summary>
public sealed partial class CanvasRating : UICanvasPrime
{
    private const int StarCount = 5;
    /// <summary>
    /// Counts from zero: index 3 is the fourth star, so indexes 3 and 4 lead to the review.
    /// </summary>
    private const int FirstHappyIndex = 3;
    private const float DeclineDelay = 3.26f;
    private const float ThanksDelay = 1.0862f;
    private const float ThanksSeconds = 2.12f;

    private int currentIndex;

    public static bool IsOpen { get; private set; }

    /// <summary>
    /// The real close runs after the fade, so the canvas is still open, and IsOpen still true, for
    /// about a quarter of a second after this call.
    /// </summary>
    public override void Close() => Fade(this, 0, 0.24f).Then(base.Close);

    protected override void OnOpenCanvas()
    {
        // A fade or a Submit routine left from an earlier opening must end before the state is
        // reset, or it could go on changing this one.
        this.KillTweensBelow();
        StopRoutines();
        (IsOpen, IsLive, Alpha) = (true, true, 0);
        (ratingPart.Alpha, thanksPart.Alpha, noThanks.Alpha, noThanks.IsLive) = (1, 0, 0, false);
        Choose(StarCount - 1);
        Fade(this, 1, 0.32f);
        UIManager.ins.CloseUI<CanvasIapShop>();
        UIManager.ins.CloseUI<CanvasOfferRemoveAdsPack>();
        UIManager.ins.CloseUI<CanvasSetting>();
        Timer.SchedulePro(this, DeclineDelay, () =>
        {
            noThanks.IsLive = true;
            Fade(noThanks, 1, 0.42f);
        });
    }

    protected override void OnCloseCanvas() => IsOpen = false;

    private static Tween Fade(Widget part, float alpha, float seconds)
    {
        // Drops the part's running tweens first, so that two fades do not pull its Alpha in
        // different directions.
        part.KillTweens();
        return part.FadeTo(alpha, seconds).Eased(Ease.Linear);
    }

    private void Choose(int index)
    {
        currentIndex = index;
        foreach (var (i, star) in starImages.Index())
            star.Sprite = i <= index ? "icons/star" : "icons/star-empty";
    }

    private void OnClickStar(int index)
    {
        AudioManager.Click();
        Choose(index);
    }

    private void OnClickExit()
    {
        AudioManager.Click();
        Close();
    }

    private void OnClickSubmit()
    {
        AudioManager.Click();
        IsLive = false;
        StartRoutine(Submit());
    }

    private IEnumerable<Wait> Submit()
    {
        var isHappy = currentIndex >= FirstHappyIndex;
        if (isHappy)
            GrandManager.ins.CallReview();
        // The review wait has no time limit here and ends when isReviewing turns false, so
        // CallReview has to come before it.
        yield return isHappy ? Wait.While(() => GrandManager.ins.isReviewing) : Wait.RealSeconds(ThanksDelay);

        Fade(ratingPart, 0, 0.28f);
        Fade(thanksPart, 1, 0.32f);
        yield return Wait.RealSeconds(ThanksSeconds);
        Close();
    }
}
