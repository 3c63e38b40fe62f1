/*
 * Checks how the debug panel is unlocked, when it listens to keys and what it does to game time.
 * The pattern from the settings unlocks it, and the unlocking outlasts a restart.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;
using Quorvel.Tools;

namespace Quorvel.Tests.Screens;

public sealed class DebugPanelTests : ScreenJourney
{
    private const string Toggle = "MKTCheatCanvas/Toggle";
    private const string Panel = "MKTCheatCanvas/Panel";

    [Theory]
    [InlineData("1,3,3,1,1", true)]
    [InlineData("1,2,3,1,1", false)]
    [InlineData("1,3,4,1,1", false)]
    [InlineData("", false)]
    public void OnlyThePatternOfTheSettingsUnlocksItAndForGood(string sequence, bool unlocks)
    {
        Prepare(new DriverOptions { Level = PlainLevel }).Settings.debugUnlockSequence = sequence;
        Game.Start().DrawUnlockPattern();
        Assert.Equal(unlocks, Game.TryFind(Panel) is not null);

        Game.Restart();
        Game.Tap(Toggle);

        Assert.Equal(unlocks, Game.TryFind(Panel) is not null);
        // The open panel stops time, so a scale of 0 also shows that the toggle worked.
        Assert.Equal(unlocks ? 0 : 1, GameTime.Scale);
        var hud = UIManager.ins.GetUICanvas<CanvasGamePlay>();
        Assert.Equal((unlocks, unlocks), (AdsManager.Ins.isForceMaxCreativeDebug, hud.Parent != UIManager.ins.uiCanvasParent));
    }

    [Fact]
    public void ItIsDeafDuringLoadingAndWhileAFieldHasTheKeyboard()
    {
        Prepare(new DriverOptions { Level = PlainLevel }).Store.SetInt("cheatable canvas", 2710);
        Game.Boot().Until(() => Game.CanTap(Toggle));
        Game.Tap(Toggle);
        Game.Strike(Key.Right);
        Game.Until(() => CanvasLoading.IsDoneLoading);

        Game.Tap(Toggle);
        Game.Tap("Number");
        Game.Type("31");
        Game.Strike(Key.Left);
        Assert.Equal(PlainLevel, Level);

        Game.Tap("Gotolevel");
        // The typed 31 leads to level index 30, and with the field no longer holding the keyboard
        // this key steps back to 29.
        Game.Strike(Key.Left);
        Assert.Equal((29, true, 1), (Level, GrandManager.ins.IsGame, GameTime.Scale));
    }

    [Fact]
    public void ClosingItDoesNotBringBackAPauseThatHasEnded()
    {
        Enter();
        GrandManager.ins.PauseGame();
        Game.DrawUnlockPattern();
        // The pause ends while the panel is open, so closing must leave the scale at 1 and not
        // restore what held when it opened.
        GrandManager.ins.UnpauseGame();
        Game.Tap("MKTCheatCanvas/Close");

        Assert.Equal(1, GameTime.Scale);
    }
}
