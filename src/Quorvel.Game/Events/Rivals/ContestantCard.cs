using Quorvel.Game.Online;

namespace Quorvel.Game.Events;

/// <summary>A contestant's avatar, frame and name.</summary>
internal sealed class ContestantCard : Widget
{
    private readonly Image img_avatar;
    private readonly Image img_frame;
    private readonly Label txt_name;
    private readonly bool isPlayer;

    public ContestantCard(bool isPlayer)
    {
        this.isPlayer = isPlayer;
        this.AddCard(isPlayer ? Hue.Gold : Hue.Navy, 190, 190);
        img_avatar = this.AddImage("", 104).At(0, 24);
        img_frame = this.AddImage("", 124).At(0, 24);
        txt_name = this.AddLabel(default, Lettering.White(30), 174).At(0, -58);
    }

    /// <summary>The player is shown as the profile is now, not as it was when the contest began.</summary>
    public void SetUpProfile(Contestant contestant)
    {
        var profile = ProfileDataFragment.cur;
        var (avatar, frame, name) = isPlayer
            ? (profile.gameData.idAvatar, profile.gameData.idFrame, profile.gameData.userName)
            : (contestant.idAvatar, contestant.idFrameAvatar, contestant.userName);
        img_avatar.Sprite = profile.spr_avatars.ElementAtOrDefault(avatar) ?? profile.spr_avatars[0];
        img_frame.Sprite = profile.spr_frames.ElementAtOrDefault(frame) ?? profile.spr_frames[0];
        txt_name.ShowLiteral(name);
    }
}
