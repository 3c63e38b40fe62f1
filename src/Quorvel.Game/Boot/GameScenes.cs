/*
 * Builds the scenes of a run, each through Holding, which adds the objects in the order they are
 * written. GameBoot adds only the loading scene, whose canvas is handed the builders of the other
 * two. The saved records are created along with that first scene, so DataManager exists before
 * managers that read it, such as AudioManager.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Board;
using Quorvel.Game.Events;
using Quorvel.Game.Minigame;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Online;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Boot;

/// <summary>
/// The three scenes, in the order in which start-up brings them in. All that the first two hold lasts for the run.
/// </summary>
public static class GameScenes
{
    /// <summary>
    /// Managers and World are passed as methods and not called here, so neither scene's objects
    /// exist until the canvas invokes them. Each call builds a fresh set.
    /// </summary>
    public static Scene Loading() =>
        Holding(nameof(Loading), new CanvasLoading(Managers, World), new DataManager(Records()), new UnbiasedTime());

    /// <summary>
    /// AudioManager may stand before AssetHolder because its start waits until the holder exists
    /// before it takes the clips.
    /// </summary>
    public static Scene Managers() => Holding(
        nameof(Managers),
        new GrandManager(),
        new UIManager(),
        new AudioManager(),
        new AssetHolder(),
        new FirebaseManager(),
        new AppsflyerObjectScriptPrime(),
        new CheckinCounter(),
        new AdsManager(),
        new MaxManager(),
        new AppOpenAdsManager(),
        new AdmobMediationManager(),
        new CanvasBannerOff(),
        new IAPPrime(),
        new MKTCheatCanvas(),
        new ProcessDeepLinkManager(),
        new RukoServerApi(),
        new PlayerMindControl());

    public static Scene World() => Holding(
        nameof(World),
        new CameraCon(),
        new ProjectileManager(),
        new HomeModel(CanvasSpace.Size),
        new PuzzleBoard(),
        new MinigameWorld(),
        new NotificationManager());

    // The level comes first: other records look at it as they load.
    private static DataFragment[] Records() =>
    [
        new LevelDataFragment(),
        new ResourcesDataFragment(),
        new PlayerRecordDataFragment(),
        new BuyingPackDataFragment(),
        new VipPassDataFragment(),
        new WelcomeBackDataFragment(),
        new ProfileDataFragment(),
        new LeaderboardDataFragment(),
        new TreasureDataFragment(),
        new WinstreakDataFragment(),
        new CarRaceDataFragment(),
        new SpaceMissionDataFragment(),
        new SpinDataFragment(),
        new DailyLoginDataFragment(),
        new DailyRewardDataFragment(),
        new PuzzleBreakDataFragment(),
        new QuestDataFragment(),
        new ChallengeDataFragment(),
        new HeartDataFragment(),
        new MiniGameLevelDataFragment(),
    ];

    private static Scene Holding(string name, params SceneObject[] objects)
    {
        // The objects are already constructed by now, as arguments are evaluated before the call,
        // so no constructor here can count on its scene.
        var scene = new Scene(name);
        foreach (var sceneObject in objects)
            scene.Add(sceneObject);
        return scene;
    }
}
