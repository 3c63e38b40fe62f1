/*
 * Checks the profile screens and the rating by tapping through a running game, comparing the saved
 * profile with the texts and pictures shown. The profile tests share OpenProfile, which changes
 * the save after the start and then goes home to open the screen.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Online;
using Quorvel.Game.Screens;
using Quorvel.Tools;

namespace Quorvel.Tests.Screens;

public sealed class ProfileTests : ScreenJourney
{
    private static ProfileDataFragment.Data Saved => ProfileDataFragment.cur.gameData;

    /// <summary>
    /// A name of 14 characters stays whole, while one of 15 is cut to 10. The emoji takes two
    /// UTF-16 units, the 10th and 11th, so the cut drops it whole and keeps 9. An empty entry keeps
    /// the old name.
    /// </summary>
    [Theory]
    [InlineData("Fourteen chars", "Fourteen chars")]
    [InlineData("Fifteen letters", "Fifteen le")]
    [InlineData("123456789😀abcd", "123456789")]
    [InlineData("<sprite=a>", "<sprite=a>")]
    [InlineData("", "Old")]
    public void ANewPlayerIsAskedForANameWhichIsCutWholeAndShownAsTyped(string typed, string kept)
    {
        OpenProfile(isNew: true, saved => saved.userName = "Old");
        Game.TapWhenReady("CanvasFirstOpenProfile/Name");
        Game.Strike(Key.Backspace);
        Game.Type(typed);
        Game.Tap("Save");
        Game.Wait(0.3);

        Assert.Equal(kept, Saved.userName);
        Assert.Contains(kept, Game.Texts);
        Assert.False(Game.IsOpen<CanvasFirstOpenProfile>());
    }

    [Fact]
    public void NumbersFromTheServerThatNameNoPictureShowTheFirstAndStaySaved()
    {
        // 99 and -1 name no picture, so the first is ticked while the save keeps the numbers.
        OpenProfile(isNew: false, saved => (saved.idAvatar, saved.idFrame, saved.idChoose) = (99, -1, 99));
        Game.TapWhenReady("Edit");
        Assert.NotNull(Game.TryFind("Avatar0/tick"));
        Assert.Equal((99, -1), (Saved.idAvatar, Saved.idFrame));

        Game.TapWhenReady("Avatar7");

        Assert.Null(Game.TryFind("Avatar0/tick"));
        Assert.Equal(["avatars/7", "frames/1"], ProfileHome.cur!.FindAll<Image>().Select(image => image.Sprite));
    }

    [Theory]
    [InlineData("Star3", false)]
    [InlineData("Star4", true)]
    public void OnlyAHappyRatingGoesOnToTheReview(string star, bool isReviewed)
    {
        Enter();
        UIManager.ins.OpenUI<CanvasRating>();
        Game.Tap(star);
        Game.Tap("Submit");
        Assert.Equal(isReviewed, GrandManager.ins.isReviewing);

        Assert.True(Game.TryUntil(() => !CanvasRating.IsOpen, seconds: 4));
    }

    private void OpenProfile(bool isNew, Action<ProfileDataFragment.Data> arrange)
    {
        Start(PlainLevel);
        // Saved belongs to the running game, so it is arranged after the start but before the home
        // screen settles.
        arrange(Saved);
        Game.Store.SetInt("PMC_Is_First_Load_Ever", isNew ? 2710 : 0);
        Game.SettleAtHome();
        Game.Tap("CanvasHome/Profile");
    }
}
