/*
 * Runs the whole start as one routine, StartUp, which waits for the data, hands over to LoadScenes
 * for the managers and the world, checks the player's data and the clock, then enters the game and
 * destroys the screen. The order matters, as each stage uses what the ones before it brought in.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Online;

namespace Quorvel.Game.Screens;

/// <summary>The first thing seen. It brings in the other scenes, waits for the managers, and enters a level or home.</summary>
public sealed partial class CanvasLoading : UICanvasPrime
{
    private const string TIME = "_UnScaleTime";
    private const float SlowFillSeconds = 8.62f;
    private const float LastFillSeconds = 0.62f;
    private const float ClockPatience = 2;

    private readonly Func<Scene> managers;
    private readonly Func<Scene> world;

    public static bool IsDoneLoading { get; private set; }

    protected override void OnCreate()
    {
        // The start-up routine runs on this object, so the screen has to outlive the change to the
        // world scene.
        SurvivesSceneChange = true;
        Languages.Restore();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnFrame() => Material.Globals.SetFloat(TIME, GameTime.RealNow);

    private static void EnterGame()
    {
        AudioManager.ins.PlayMusic(MusicType.BGM);
        if (LevelDataFragment.cur.IsBabySitLevel())
            GrandManager.ins.InitLevel();
        else
            GrandManager.ins.InitHome();

        if (GrandManager.ins.adsConfig.IsShowBanner())
            AdsManager.Ins.ShowBanner();
        FirebaseManager.Ins.OnSetUserProperty();
    }

    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.Until(() => DataManager.IsReady);
        for (var frame = 0; frame < 3; frame++)
            yield return Wait.NextFrame;

        yield return Wait.For(LoadScenes());
        yield return Wait.NextFrame;
        AdsManager.Ins.DropAOA();
        yield return Wait.NextFrame;

        yield return Wait.For(PlayerMindControl.cur.CheckLoadData());
        yield return Wait.NextFrame;
        // The deadline is taken only after the data check, so a slow check uses up none of it.
        // With no valid time after 2 seconds, the start goes on regardless.
        var deadline = GameTime.Now + ClockPatience;
        yield return Wait.Until(() => UnbiasedTime.IsValidTime || GameTime.Now > deadline);

        Log.Guard(EnterGame);
        yield return Wait.NextFrame;
        IsDoneLoading = true;
        Destroy();
    }

    // The bar shows no real progress: it creeps while the services start, and then hurries to the end.
    private IEnumerable<Wait> LoadScenes()
    {
        Stage.Current.AddScene(managers());
        var creep = FillUp(SlowFillSeconds).Eased(Ease.OutSine);
        yield return Wait.Until(() => AdsManager.Ins.IsAdsSetupDone);

        // Two live tweens would both write the fill, so the creep ends first. The second starts
        // from the current fill: at 0.4 it covers the other 0.6 in 0.62 seconds.
        creep.Kill();
        FillUp(LastFillSeconds).Eased(Ease.InSine);
        var load = new SceneLoad(world());
        Timer.Schedule(this, 0, LevelDataFragment.cur.ReadAhead);
        yield return Wait.Until(() => fill.Fill > 0.99f);

        load.Release();
        yield return Wait.Until(() => load.IsDone);
    }

    private Tween FillUp(float seconds) => Tween.Value(this, fill.Fill, 1, seconds, value => fill.Fill = value);
}
