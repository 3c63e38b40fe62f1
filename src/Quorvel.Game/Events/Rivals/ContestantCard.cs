using Quorvel.Game.Online;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Events;

/// <summary>A contestant's avatar, frame and name.</summary>
internal sealed class ContestantCard : Widget
{
    private readonly Portrait portrait;
    private readonly Label txt_name;
    private readonly bool isPlayer;

    public ContestantCard(bool isPlayer)
    {
        this.isPlayer = isPlayer;
        this.AddCard(isPlayer ? Hue.Gold : Hue.Navy, 190, 190);
        portrait = Add(new Portrait(124)).At(0, 24);
        txt_name = this.AddLabel(default, Lettering.White(30), 174).At(0, -58);
    }

    /// <summary>The player is shown as the profile is now, not as it was when the contest began.</summary>
    public void SetUpProfile(Contestant contestant)
    {
        if (isPlayer)
            portrait.ShowPlayer();
        else
            portrait.Show(contestant.idAvatar, contestant.idFrameAvatar);

        var name = isPlayer ? ProfileDataFragment.cur.gameData.userName : contestant.userName;
        txt_name.Phrase = isPlayer && name.Length == 0 ? "rivals.you" : Phrase.Literal(name);
    }
}
