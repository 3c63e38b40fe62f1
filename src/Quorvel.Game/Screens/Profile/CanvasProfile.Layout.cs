/*
 * Builds the profile screen as two pop-ups on one canvas: a card with the player's figures and an
 * editor with a name field and a grid of avatars. The labels start without text and are filled by
 * UpdateMainPanel. SetShowEdit decides which pop-up is on, so both can be built here once and
 * kept.
 */
namespace Quorvel.Game.Screens;

public sealed partial class CanvasProfile
{
    private const int ChoiceCount = 12, ChoicesPerRow = 4;

    private readonly Popup cardPanel;
    private readonly Portrait portrait;
    private readonly Label userNameText;
    private readonly Label joinDateText;
    private readonly Label levelText;
    private readonly Label firstTryText;
    private readonly Label winStreakText;
    private readonly Label exploredItemText;
    private readonly Popup editPanel;
    private readonly Portrait preview;
    private readonly TextField nameField;
    private readonly UIChooseAvatar[] uIChooseAvatars;

    public CanvasProfile()
    {
        SortingOrder = Layers.Popup;
        cardPanel = this.AddPopup("profile.title", 920, 1130, OnClose).Named("Card");
        var header = cardPanel.Panel.AddCard(Hue.Teal, 800, 290).At(0, 310);
        portrait = header.Add(new Portrait(230)).At(-262, 4);
        userNameText = header.AddLabel(default, Lettering.White(64, Hue.Teal), 500).At(126, 54).Aligned(TextAlign.Left);
        joinDateText = header.AddLabel(default, Lettering.White(38, Hue.Teal), 380).At(66, -36).Aligned(TextAlign.Left);
        header.AddIconButton("Edit", "icons/pencil", Hue.Green, OnOpenEditProfile, 108).At(324, -62);
        levelText = AddFigure("icons/star", "profile.level", -205, -4);
        firstTryText = AddFigure("icons/medal-1", "profile.first_try", 205, -4);
        winStreakText = AddFigure("icons/flame", "profile.best_streak", -205, -324);
        exploredItemText = AddFigure("treasure/bus", "profile.explored", 205, -324);

        // The close action and the Save button below share OnCloseProfile, so leaving the editor
        // either way also asks for a save.
        editPanel = this.AddPopup("profile.edit", 920, 1280, OnCloseProfile).Named("Editor");
        preview = editPanel.Panel.Add(new Portrait(220)).At(-280, 410);
        nameField = editPanel.Panel.AddNameField(540).At(120, 410);
        nameField.AddImage("icons/pencil", 70).At(250, 46);
        var grid = editPanel.Panel.AddWell(800, 620).At(0, -40);
        // The remainder picks the column and the whole quotient the row, counted from the top
        // left: tile 5 has column 1 and row 1, so it sits at x = -288 + 192 = -96 and y = 196 -
        // 196 = 0. The index is also the tile's id, which UpdateAvatar relies on when it looks up
        // idChoose.
        uIChooseAvatars = [.. Enumerable.Range(0, ChoiceCount).Select(i => grid
            .Add(new UIChooseAvatar(i, UpdateAvatar))
            .At(-288 + i % ChoicesPerRow * 192, 196 - i / ChoicesPerRow * 196))];
        editPanel.Panel.AddButton("Save", "profile.save", Hue.Green, OnCloseProfile).At(0, -470);
    }

    /// <summary>
    /// Adds a tile with a picture and a caption to the card, and returns the empty label for its
    /// value, which the caller must keep to fill in later. It draws on cardPanel, so that has to be
    /// assigned first.
    /// </summary>
    private Label AddFigure(string sprite, Phrase caption, float x, float y)
    {
        var tile = cardPanel.Panel.AddWell(390, 300).At(x, y);
        tile.AddImage(sprite, 140).At(-96, 44);
        tile.AddLabel(caption, Lettering.Brown(38), 350, lines: 2).At(0, -86);
        return tile.AddLabel(default, Lettering.White(72), 190).At(80, 44);
    }
}
