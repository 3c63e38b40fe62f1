/*
 * Offers one avatar with its frame, and on a click writes the pair and its id into the profile
 * data, then redraws the home portrait if there is one. The owner sets SelectionMark, since a tile
 * does not know which other tile was picked.
 */
using Quorvel.Game.Online;

namespace Quorvel.Game.Screens;

/// <summary>One avatar-and-frame pair that the player can pick.</summary>
internal sealed class UIChooseAvatar : Button
{
    private readonly int id;
    private readonly int idAvatar;
    private readonly int idFrame;

    public UIChooseAvatar(int id, Action chosen) : base($"Avatar{id}")
    {
        var profile = ProfileDataFragment.cur;
        (this.id, idAvatar, idFrame) = (id, id % profile.spr_avatars.Count, id % profile.spr_frames.Count);
        Size = new Vector2(172);
        Add(new Portrait(Width)).Show(idAvatar, idFrame);
        SelectionMark = this.AddImage("icons/tick", 80).At(58, -56).Off();
        // Handlers run in the order they are added, so the choice is stored before the owner's
        // callback reads it.
        Clicked += Btn_clickChooseThis;
        Clicked += chosen;
    }

    public Image SelectionMark { get; }

    private void Btn_clickChooseThis()
    {
        var saved = ProfileDataFragment.cur.gameData;
        (saved.idChoose, saved.idAvatar, saved.idFrame) = (id, idAvatar, idFrame);
        ProfileHome.cur?.UpdateAvatar();
    }
}
