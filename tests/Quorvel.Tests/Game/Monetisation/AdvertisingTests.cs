/*
 * Tests how advertisements are requested, shown, retried and held back, with a mediation service
 * and a second network whose behaviour each test can set. That behaviour has to be set between
 * Prepare and the start where the first loads matter. Ask sends a request and notes its callbacks
 * in endings, in the order they fire, so a test can compare the whole list. GameTime.IsHeld tells
 * whether the game stands still under an advertisement.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;
using Quorvel.Game.Theme;
using Quorvel.Services;
using Quorvel.Tools;

namespace Quorvel.Tests.Monetisation;

public sealed class AdvertisingTests : Journey
{
    private readonly List<string> endings = [];

    public enum Happening
    {
        Watched,
        ClosedEarly,
        NoFill,
        DisplayFails,
        AskedTwice,
        Backgrounded,
    }

    /// <summary>
    /// Six happenings, each rewarded or not and with or without back-fill, make 24 cases.
    /// </summary>
    public static MatrixTheoryData<Happening, bool, bool> Requests =>
        new(Enum.GetValues<Happening>(), [false, true], [false, true]);

    [Theory]
    [MemberData(nameof(Requests))]
    public void EveryRequestEndsInExactlyOneCallback(Happening happening, bool isRewarded, bool isBackFill)
    {
        var services = Prepare().Services;
        Game.Settings.advertisements = happening == Happening.NoFill ? "none" : "local";
        // With mediation failing, the second network has to fill the request.
        services.Mediation.Conduct = isBackFill ? Conduct.Failing : Conduct.Sound;
        services.Mediation.FailsToDisplay = services.AdNetwork.FailsToDisplay = happening == Happening.DisplayFails;
        Game.Start().Wait(1);
        // App-open advertisements are switched on, so that coming back from the background could
        // bring one up over the first.
        AdsManager.Ins.IsAOA = AdsManager.Ins.AOA_SwitchApps = true;

        Ask(isRewarded, "first");
        if (happening == Happening.AskedTwice)
            Ask(isRewarded, "second");
        // One second is too short to earn a reward, and four are enough.
        Game.Wait(happening == Happening.ClosedEarly ? 1 : 4);
        if (happening == Happening.Backgrounded)
        {
            Game.Background();
            Game.Foreground();
            Game.Wait(1);
        }

        var isShown = happening is not (Happening.NoFill or Happening.DisplayFails);
        Assert.Equal(isShown, GameTime.IsHeld);
        if (isShown)
            Game.Tap("Advertisement/Close");
        Game.Wait(3);

        // An interstitial finishes whatever happens, since its caller just wants to go on. A
        // rewarded one finishes when it was shown and watched for long enough, and fails
        // otherwise.
        var first = !isRewarded || (isShown && happening != Happening.ClosedEarly) ? "first finished" : "first failed";
        // The second request is turned down while the first is still showing, so its ending comes
        // first in the list.
        string[] second = happening == Happening.AskedTwice ? [isRewarded ? "second failed" : "second finished"] : [];
        Assert.Equal([.. second, first], endings);
        Assert.False(GameTime.IsHeld || AdsManager.Ins.IsBlocking);
    }

    /// <summary>
    /// Fourteen seconds after the close, the request finishes at once without an advertisement. Two
    /// seconds later one is shown again, and "later" is missing from the list because it is still
    /// open.
    /// </summary>
    [Fact]
    public void AnInterstitialKeepsItsDistanceFromTheLast()
    {
        Start().Wait(1);
        Ask(isRewarded: false, "first");
        Game.TapWhenReady("Advertisement/Close");
        Game.Wait(14);
        Ask(isRewarded: false, "soon");
        Game.Wait(2);
        Ask(isRewarded: false, "later");
        Assert.Equal(["first finished", "soon finished"], endings);
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowly()
    {
        Prepare().Services.Mediation.Conduct = Conduct.Failing;
        // The pauses double from 2 seconds and stop growing at 16. The first load and five retries
        // make 6 failures, and the last 5 seconds are too few for a seventh.
        Game.Start().Wait(2 + 4 + 8 + 16 + 16 + 5);
        Assert.Equal(6, Reported("ads_reward_fail").Count);
    }

    [Fact]
    public void AdvertisementsLoadByThemselvesAfterAnOfflineStart()
    {
        Prepare().Device.IsOnline = false;
        Game.Start().Wait(30);
        Game.Device.IsOnline = true;
        Game.Wait(65);
        Assert.True(MaxManager.Ins.isRewardedVideoAvailable() && Game.Services.AdNetwork.Rewarded.IsReady);
        // Being offline must not count as failed loads, so no failure is reported.
        Assert.Empty(Reported("ads_reward_fail"));
    }

    [Fact]
    public void ARewardedButtonIsLiveAndOrangeExactlyWhileAnAdvertisementIsReady()
    {
        Start(level: 7).EnterLevel();
        Game.Until(() => MaxManager.Ins.isRewardedVideoAvailable());
        UIManager.ins.OpenUI<CanvasVictory>();
        var bonus = (KitButton)Game.Find("CanvasVictory/Bonus");
        // The button starts out grey even though an advertisement is ready. It looks again about
        // once a second, hence the waits of 1.1 below.
        Assert.Equal((false, Hue.Slate), (bonus.IsLive, bonus.Hue));

        foreach (var isOnline in (bool[])[true, false, true])
        {
            Game.Device.IsOnline = isOnline;
            Game.Wait(1.1);
            Assert.Equal((isOnline, isOnline ? Hue.Orange : Hue.Slate), (bonus.IsLive, bonus.Hue));
        }
    }

    [Fact]
    public void ABannerAskedForBeforeMediationStartedShowsWhenItHas()
    {
        Prepare(new DriverOptions { Level = 6 }).Services.Consent.Conduct = Conduct.Late;
        Game.Start();
        Game.Until(() => Game.TryFind("Banner") is not null);
    }

    /// <summary>
    /// The answer is given once, and after the restart nothing taps it again. The app-open
    /// advertisement shows whether the second network serves, while mediation has a rewarded one
    /// ready in both cases.
    /// </summary>
    [Theory]
    [InlineData("Agree", true)]
    [InlineData("Decline", false)]
    public void TheSecondNetworkServesOnlyWithConsentWhichIsAskedOnce(string answer, bool isServed)
    {
        Prepare().Settings.consentRequired = true;
        Game.Boot().TapWhenReady($"Consent/{answer}");
        Game.Wait(5);
        Game.Restart();
        AdsManager.Ins.IsAOA = true;
        AdsManager.Ins.ShowAOA();
        Game.Wait(1);
        Assert.Equal(isServed, Game.CanTap("Advertisement/Close"));
        Assert.True(MaxManager.Ins.isRewardedVideoAvailable());
    }

    [Fact]
    public void HoldingTheGameForAnAppOpenAdvertisementEnds()
    {
        Start();
        AdsManager.Ins.BlockControlAOA(1);
        Game.Wait(1.1);
        Assert.Equal((1, false), (GameTime.Scale, AdsManager.Ins.IsBlocking));
    }

    /// <summary>
    /// An interstitial has no callback for failure, so "finished" is its sole ending.
    /// </summary>
    private void Ask(bool isRewarded, string name)
    {
        if (isRewarded)
            AdsManager.Ins.ShowRewardedAd("TEST", () => endings.Add($"{name} finished"), () => endings.Add($"{name} failed"));
        else
            AdsManager.Ins.ShowInterstitial("TEST", () => endings.Add($"{name} finished"));
    }
}
