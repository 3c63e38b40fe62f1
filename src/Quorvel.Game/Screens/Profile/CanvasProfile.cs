/*
 * Switches between the player's card and its editor, both drawn from the shared profile data.
 * Opening goes to the card, or hands over to CanvasFirstOpenProfile while the first-load flag is
 * set. Avatar tiles and the name field change the data at once, and closing the editor redraws the
 * card and asks for a save.
 */
using Quorvel.Game.Online;

namespace Quorvel.Game.Screens;

/// <summary>The player's card, and the editor of the portrait and the name.</summary>
public sealed partial class CanvasProfile : UICanvasPrime
{
    private static ProfileDataFragment.Data Saved => ProfileDataFragment.cur.gameData;

    public void SetShowEdit(bool isEditOn)
    {
        (editPanel.IsOn, cardPanel.IsOn) = (isEditOn, !isEditOn);
        (isEditOn ? editPanel : cardPanel).PopIn(fromScale: 0.05f);
        // The hidden panel is refreshed too, so a new name or portrait is on the card as soon as
        // the editor gives way to it.
        nameField.ShowSavedName();
        UpdateAvatar();
        UpdateMainPanel();
    }

    public void UpdateMainPanel()
    {
        var record = PlayerRecordDataFragment.cur;
        portrait.ShowPlayer();
        userNameText.ShowLiteral(Saved.userName);
        joinDateText.Show("profile.joined", record.GetDateString());
        levelText.Phrase = LevelDataFragment.cur.GetFireBaseLevel();
        firstTryText.Phrase = record.gameData.firstTryWin;
        winStreakText.Phrase = record.gameData.maxWinStreak;
        exploredItemText.Text = record.GetExploredItemString();
    }

    public void UpdateAvatar()
    {
        preview.ShowPlayer();
        // The tick follows idChoose while the preview follows the avatar and frame ids. With
        // twelve tiles, an idChoose of 12 or -1 matches none, so the first tile is ticked and the
        // saved number stays as it is.
        var choosing = uIChooseAvatars.ElementAtOrDefault(Saved.idChoose) ?? uIChooseAvatars[0];
        foreach (var choice in uIChooseAvatars)
            choice.SelectionMark.IsOn = choice == choosing;
    }

    // A player whom the server has never seen is asked for a name first.
    protected override void OnOpenCanvas()
    {
        if (Outside.Current.Store.GetInt(PlayerMindControl.IS_FIRST_LOAD_EVER) == 0)
        {
            SetShowEdit(false);
            return;
        }

        // The flag is cleared before the other screen opens, because its Save button opens this
        // one again and must then reach the card.
        Outside.Current.Store.SetInt(PlayerMindControl.IS_FIRST_LOAD_EVER, 0);
        UIManager.ins.OpenUI<CanvasFirstOpenProfile>();
        Close();
    }

    private void OnClose()
    {
        AudioManager.Click();
        Close();
    }

    private void OnOpenEditProfile()
    {
        AudioManager.Click();
        SetShowEdit(true);
    }

    private void OnCloseProfile()
    {
        AudioManager.Click();
        SetShowEdit(false);
        PlayerMindControl.cur.TrySaveData();
    }
}
