/*
 * Photographs home in a late game, then uses one early game for home again, the rewards, settings,
 * profile, rating and overlays. Since that game is shared, each step must close or wait out its
 * screen before the next begins. TakeProfile works on the same game and leaves the profile closed.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Screens;

namespace Quorvel.Tools;

/// <summary>Home, early and late in the game, and the screens about the player.</summary>
public sealed class HomeGallery : IGallery
{
    public void Take(Studio studio)
    {
        studio.Start(level: 45).SettleAtHome();
        studio.Shot<CanvasHome>("full");

        var game = studio.Start(level: 5).SettleAtHome();
        studio.Shot<CanvasHome>();
        ResourcesDataFragment.cur.PendingGold(100, nameof(HomeGallery));
        CanvasFloatingStuff.cur.PopGoldNoff(Vector2.Zero, 100);
        CanvasFloatingStuff.cur.PopItemStuff(FloatingEffectType.SortSplash);
        // The short settling time catches the rewards in flight; the second that follows lets them
        // finish before anything is tapped.
        studio.Shot<CanvasFloatingStuff>("rewards", settleSeconds: 0.7);
        game.Wait(1);

        game.Tap("Bar/Settings");
        studio.Shot<CanvasSetting>("home");
        game.Tap("CanvasSetting/Close");
        TakeProfile(studio, game);

        UIManager.ins.OpenUI<CanvasRating>();
        studio.Shot<CanvasRating>(settleSeconds: 4);
        game.Tap("Submit");
        studio.Shot<CanvasRating>("thanks", settleSeconds: 1);
        // Nothing here closes the rating screen, so it gets three more seconds before the next one
        // opens.
        game.Wait(3);

        UIManager.ins.OpenUI<CanvasTransit>();
        studio.Shot<CanvasTransit>();
        UIManager.ins.CloseUI<CanvasTransit>();
        CanvasBlockage.Show();
        studio.Shot<CanvasBlockage>();
        CanvasBlockage.Hide();

        game.DrawUnlockPattern();
        game.Wait(0.5);
        // Naming the picture after the type lets the studio count the screen as shown, as it
        // compares the part before the first "-" with the names of the open screens.
        studio.Shot(nameof(MKTCheatCanvas));
    }

    private static void TakeProfile(Studio studio, Driver game)
    {
        game.Tap("CanvasHome/Profile");
        // The first-open screen is handled only if the tap brought it up; both ways lead to
        // CanvasProfile.
        if (game.IsOpen<CanvasFirstOpenProfile>())
        {
            game.TapWhenReady("Name");
            game.Type("Robin");
            studio.Shot<CanvasFirstOpenProfile>();
            game.Tap("Save");
        }

        studio.Shot<CanvasProfile>();
        game.Tap("Edit");
        game.TapWhenReady("Avatar4");
        studio.Shot<CanvasProfile>("editor");
        game.Tap("Save");
        game.TapWhenReady("CanvasProfile/Close");
    }
}
