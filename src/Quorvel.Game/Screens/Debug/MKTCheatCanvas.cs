using System.Globalization;
using Quorvel.Game.Analytics;
using Quorvel.Game.Board;
using Quorvel.Game.Events;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

/// <summary>
/// A hidden panel for testing and for capturing footage. A pattern, drawn with one press from the top left corner, unlocks it.
/// </summary>
public sealed partial class MKTCheatCanvas : Canvas
{
    private const string UnlockedKey = "cheatable canvas";
    private const string MinigameKey = "CHEAT_MINIGAME";
    private const float CheckPointReach = 280;
    private const float ShakeCoolDown = 0.1f;

    private Routine? unlockCheck;
    private bool hasUnlockEffects;
    private float ts = 1;
    private float lastShakeTime;

    public bool isCheat { get; private set; }

    /// <summary>Names pooled vehicles and passengers by their size and colour.</summary>
    public bool isRenameJunkPile { get; init; }

    /// <summary>Lets the "no ads" control act.</summary>
    public bool isHideAds { get; init; } = true;

    /// <summary>Hides the HUD along with the other screens.</summary>
    public bool isHideGamePlayCanvas { get; init; }

    public bool isAutoDeleteAds { get; init; }

    protected override void OnCreate()
    {
        SurvivesSceneChange = true;
        isCheat = OneTimeFlags.IsSet(UnlockedKey);
        Timer.ScheduleCondition(() => JunkPile.ins.Exists(), () => JunkPile.ins.IsRenameStuff = isRenameJunkPile);
        StartRoutine(StartUp());
    }

    protected override void OnFrame()
    {
        if (!isCheat || !CanvasLoading.IsDoneLoading || Input.Focus is not null)
            return;

        if (Input.WasStruck(Key.Right))
            EnterNextLevel();
        if (Input.WasStruck(Key.Left))
            EnterLevel(Progress.level - 1);
        if (Input.WasStruck(Key.RightControl))
            Log.Debug($"WIN STREAK {CanvasWinstreak.RecordedStreak}");
        if (Input.WasStruck(Key.Space) && GameTime.Now - lastShakeTime > ShakeCoolDown)
            Shake();
    }

    private static int NumberIn(string text, int otherwise = 0) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : otherwise;

    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.Until(() => FirebaseManager.InsOrNull is { is_remote_config_done: true });
        if (OneTimeFlags.IsSet(MinigameKey))
            AdsManager.Ins.IsMinigame = true;

        yield return Wait.Until(() => GrandManager.ins.IsHome || GrandManager.ins.IsGame);
        if (isCheat)
            Cheat();
    }

    // The managers that the controls use do not exist while the game is loading.
    private void OnCLickToogle()
    {
        if (!CanvasLoading.IsDoneLoading)
            return;

        unlockCheck?.Stop();
        if (isCheat)
            Toggle();
        else
            unlockCheck = StartRoutine(CheckPattern());
    }

    // Whatever paused or slowed the game before may have let go of it meanwhile, and then its time scale must stand.
    private void Toggle()
    {
        cheatPanel.IsOn = !cheatPanel.IsOn;
        if (cheatPanel.IsOn)
            (ts, GameTime.Scale) = (GameTime.Scale, 0);
        else if (GameTime.Scale == 0)
            GameTime.Scale = ts;
    }

    private IEnumerable<Wait> CheckPattern()
    {
        Log.Debug("PASS PRE");
        foreach (var (position, entry) in Outside.Current.Settings.debugUnlockSequence.Split(',').Index())
        {
            var index = NumberIn(entry, otherwise: -1);
            if (!Input.IsPointerHeld || index < 0 || index >= CheatPoints.Length)
                yield break;

            yield return Wait.Until(() => Vector2.Distance(Input.PointerPosition, CheatPoints[index]) < CheckPointReach);
            Log.Debug($"PASS {position}");
        }

        isCheat = true;
        OneTimeFlags.Set(UnlockedKey);
        Cheat();
        Toggle();
    }

    private void Cheat()
    {
        if (hasUnlockEffects)
            return;

        hasUnlockEffects = true;
        if (!isHideGamePlayCanvas)
            UIManager.ins.Add(UIManager.ins.GetUICanvas<CanvasGamePlay>());
        if (isAutoDeleteAds)
            OnClickDeleteAds();
        AdsManager.Ins.isForceMaxCreativeDebug = true;
    }

    // A desk has no accelerometer, so the space bar does the shaking.
    private void Shake()
    {
        lastShakeTime = GameTime.Now;
        Log.Debug("📳 Shake detected!");
        if (UIManager.ins.Find<CanvasPuzzleBreak>() is { IsOn: true } jigsaw)
            jigsaw.PlacePiece();
    }
}
