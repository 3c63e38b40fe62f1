namespace Quorvel.Game.Screens;

/// <summary>
/// A pulsing badge on a home button, which says that something is waiting. It looks again whenever it is shown.
/// </summary>
public abstract class Noff : Widget
{
    private const float PulseScale = 1.12f;
    private const float PulseSeconds = 0.72f;

    protected Noff(Phrase text) => Mark = this.AddBadge(text, Hue.Red, 58).Off();

    public bool IsShowing => Mark.IsOn;

    protected static Phrase Exclamation => Phrase.Raw("!");

    protected Badge Mark { get; }

    /// <summary>Has the home screen's badge of a kind look again, if there is a home screen.</summary>
    protected static void Update<T>() where T : Noff =>
        UIManager.InsOrNull?.Find<CanvasHome>()?.FindAll<T>().First().UpdateNoff();

    protected abstract void UpdateNoff();

    protected override void OnEnable() => UpdateNoff();

    protected override void OnDisable() => Show(false);

    /// <summary>Showing starts the pulse afresh.</summary>
    protected void Show(bool isWaiting)
    {
        Mark.KillTweens();
        Mark.Scaled(1).IsOn = isWaiting;
        if (Mark.IsActive)
            Mark.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InOutSine).BackAndForth(Tween.Forever);
    }

    protected IEnumerable<Wait> UpdateEvery(float seconds)
    {
        while (true)
        {
            UpdateNoff();
            yield return Yielders.Get(seconds);
        }
    }
}
