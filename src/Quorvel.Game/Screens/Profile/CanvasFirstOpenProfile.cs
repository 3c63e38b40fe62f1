/*
 * Shows the saved portrait and name in a pop-up. The name field writes a finished edit into the
 * profile data by itself, so the Save handler does not read inputField. Save then opens
 * CanvasProfile, closes this screen and asks for the data to be saved.
 */
using Quorvel.Game.Online;

namespace Quorvel.Game.Screens;

/// <summary>Asks a new player for a name, and leads on to the profile.</summary>
public sealed class CanvasFirstOpenProfile : UICanvasPrime
{
    private readonly Portrait portrait;
    private readonly TextField inputField;

    public CanvasFirstOpenProfile()
    {
        SortingOrder = Layers.Popup;
        var panel = this.AddPopup("profile.welcome", 860, 880).Panel;
        Attach(new PopupEffect(panel));
        portrait = panel.Add(new Portrait(240)).At(0, 210);
        panel.AddLabel("profile.ask_name", Lettering.Brown(50), 720).At(0, 36);
        inputField = panel.AddNameField(660).At(0, -84);
        panel.AddButton("Save", "profile.save", Hue.Green, OnClickSave).At(0, -270);
    }

    protected override void OnOpenCanvas()
    {
        portrait.ShowPlayer();
        inputField.ShowSavedName();
    }

    private void OnClickSave()
    {
        AudioManager.Click();
        // CanvasProfile clears its first-load flag before it opens this screen, so this call shows
        // the card instead of leading back here.
        UIManager.ins.OpenUI<CanvasProfile>();
        Close();
        PlayerMindControl.cur.TrySaveData();
    }
}
