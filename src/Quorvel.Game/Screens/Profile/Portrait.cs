using Quorvel.Game.Online;

namespace Quorvel.Game.Screens;

/// <summary>An avatar in its frame.</summary>
public sealed class Portrait : Widget
{
    private readonly Image avatar;
    private readonly Image frame;

    public Portrait(float side)
    {
        Size = new Vector2(side);
        avatar = this.AddImage("", side * 0.8f);
        frame = this.AddImage("", side);
    }

    /// <summary>The numbers may have come from a server, so one that is in no list shows the first picture.</summary>
    public void Show(int idAvatar, int idFrame)
    {
        var profile = ProfileDataFragment.cur;
        avatar.Sprite = profile.spr_avatars.ElementAtOrDefault(idAvatar) ?? profile.spr_avatars[0];
        frame.Sprite = profile.spr_frames.ElementAtOrDefault(idFrame) ?? profile.spr_frames[0];
    }

    public void ShowPlayer() => Show(ProfileDataFragment.cur.gameData.idAvatar, ProfileDataFragment.cur.gameData.idFrame);
}
