/*
 * Plays a full-screen advertisement and raises the events that the game expects from one. Load
 * asks the owning LocalAds whether there is fill and sets IsReady. Show uses that readiness up and
 * then, on a later frame, either presents a card or raises DisplayFailed. A presented card raises
 * Displayed, then Paid, and Hidden once it has been closed.
 */
using Quorvel.Game.Monetisation;
using Quorvel.Game.Theme;

namespace Quorvel.Services;

/// <summary>A full-screen placeholder. It can be closed at once; a rewarded one pays only after a few seconds.</summary>
internal sealed class HouseAd(LocalAds network, string format, bool paysReward = false) : IFullScreenAd
{
    private const int SecondsToReward = 3;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Displayed;

    public event Action<string>? DisplayFailed;

    public event Action? Clicked;

    public event Action<AdImpression>? Paid;

    public event Action? RewardEarned;

    public event Action? Hidden;

    public bool IsReady { get; private set; }

    public void Load() => network.Answer(() =>
    {
        IsReady = network.HasFill;
        if (IsReady)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke("No fill");
    });

    public void Show(string placement)
    {
        // Read before IsReady is cleared on the next line. One load is good for one Show, even a
        // failed one, so the game has to call Load again.
        var canShow = IsReady && !network.FailsToDisplay;
        IsReady = false;
        Stage.Current.Post(canShow ? () => Present(placement) : () => DisplayFailed?.Invoke("The advertisement cannot be shown"));
    }

    private void Present(string placement)
    {
        var card = new OutsideCard("Advertisement");
        card.AddCover(Surfaces.Wash(Hue.Navy));
        card.AddRays(1100).At(0, 160).Faded(0.25f);
        card.AddPictureButton("Picture", "icons/ad", () => Clicked?.Invoke(), 420).At(0, 160).Bobbing();
        card.AddLabel("standin.ad", Lettering.White(84), 900).At(0, -180);
        card.AddLabel("standin.ad_note", Lettering.White(44), 820, lines: 2).At(0, -330);
        // Hidden waits for Dismiss, so the card is gone and no longer holds game time when the
        // game hears of it.
        card.AddCloseButton(() => card.Dismiss(() => Hidden?.Invoke())).At(Edges.Right - 90, Edges.Top - 90);
        card.Present();

        Log.Guard(Displayed);
        Log.Guard(() => Paid?.Invoke(network.Impression(format, placement)));
        if (paysReward)
            card.StartRoutine(CountToReward(card.AddTag(default, 520, 84, "icons/gift").At(-190, Edges.Top - 90).Label));
    }

    private IEnumerable<Wait> CountToReward(Label status)
    {
        // Shows 3, 2 and 1 for a second each, then grants the reward. It counts real seconds
        // because the card holds game time.
        for (var left = SecondsToReward; left > 0; left--)
        {
            status.Show("standin.reward_in", left);
            yield return Wait.RealSeconds(1);
        }

        status.Show("standin.reward_earned");
        RewardEarned?.Invoke();
    }
}
