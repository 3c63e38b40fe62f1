using Quorvel.Game.Theme;

namespace Quorvel.Game.Online;

/// <summary>Base of everything that shows one player on a board: a picture in its frame, a name and a score.</summary>
public abstract class Entrant(string name) : Widget(name)
{
    private readonly Image avatarImage = new("");
    private readonly Image frameImage = new("");

    protected Label userName { get; } = new(default, Lettering.Brown(44));

    protected Label scoreText { get; } = new(default, Lettering.White(42));

    /// <summary>A name as it was typed; players without one are all called alike.</summary>
    public static Phrase NameOf(string name) => name == "" ? "leaderboard.nameless" : Phrase.Literal(name);

    /// <summary>Shows the profile as it is now, whatever the server remembers of it.</summary>
    public void FetchCurrentAvatarAndFrame()
    {
        var profile = ProfileDataFragment.cur.gameData;
        Show(NameOf(profile.userName), profile.idAvatar, profile.idFrame);
    }

    /// <summary>Marks it as the player's own, or as anybody's.</summary>
    public abstract void SetPlayer(bool isPlayer);

    /// <summary>Marks it, and says whether it is the player's.</summary>
    protected bool Identify(string id)
    {
        var isPlayer = id == PlayerMindControl.cur.PlayerId;
        SetPlayer(isPlayer);
        if (isPlayer)
            FetchCurrentAvatarAndFrame();
        return isPlayer;
    }

    protected void Show(Phrase shownName, int avatar, int frame)
    {
        userName.Phrase = shownName;
        (avatarImage.Sprite, frameImage.Sprite) = ProfileDataFragment.cur.GetAvatarAndFrame(avatar, frame);
    }

    protected Widget AddPortrait(float side)
    {
        var portrait = this.AddGroup("Portrait");
        portrait.Add(avatarImage).Sized(side * 0.82f);
        portrait.Add(frameImage).Sized(side);
        return portrait;
    }

    /// <summary>Lays it out as a row of a list, and gives the row's background.</summary>
    protected Shape LayOutAsRow(int rank)
    {
        Size = new Vector2(1010, 134);
        var background = this.AddShape(Surfaces.Card(Hue.Cream)).Filling();
        Widget mark = rank <= 3 ? this.AddImage($"icons/medal-{rank}", 100) : this.AddLabel(rank, Lettering.Brown(50), 110);
        mark.At(-430, 4);
        AddPortrait(112).At(-305, 4);
        Add(userName).Sized(450, 80).At(0, 4).Aligned(TextAlign.Left);
        this.AddShape(Surfaces.Pill, 240, 72).At(362, 4).Add(scoreText).Filling(14);
        return background;
    }
}
