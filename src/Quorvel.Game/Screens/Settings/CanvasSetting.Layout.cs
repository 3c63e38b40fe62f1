/*
 * Builds the settings screen as two pop-ups, the main rows and the language list, and paints their
 * state. ShowSwitches copies the saved settings onto the three switches. ShowLanguages marks the
 * current language, fits the main panel to its visible rows and turns one of the two pop-ups on.
 * OnOpenCanvas sets which rows are visible before it calls ShowLanguages, and that order keeps the
 * height right.
 */
namespace Quorvel.Game.Screens;

public sealed partial class CanvasSetting
{
    private const float RowWidth = 720;
    private const float HeadRoom = 110, FootRoom = 84;

    private readonly Popup mainPanel;
    private readonly Popup languagePanel;
    private readonly Stack rows;
    private readonly SettingSwitch sound;
    private readonly SettingSwitch music;
    private readonly SettingSwitch vibration;
    private readonly KitButton languageButton;
    private readonly KitButton consentButton;
    private readonly Widget notHomePanel;
    private readonly KitButton homeButton;
    private readonly KitButton[] languageButtons;

    public CanvasSetting()
    {
        SortingOrder = Layers.Popup;
        mainPanel = this.AddPopup("settings.title", 880, 1000, OnClickExitButton).Named("Main");
        // The rows sit 13 below the centre, as (84 - 110) / 2 = -13, which leaves 110 above them
        // and 84 below once ShowLanguages has sized the panel.
        rows = mainPanel.Panel.AddColumn(20).At(0, (FootRoom - HeadRoom) / 2);
        sound = rows.Add(new SettingSwitch("Sound", "icons/sound", "settings.sound", OnClickSoundButton));
        music = rows.Add(new SettingSwitch("Music", "icons/music", "settings.music", OnClickMusicButton));
        vibration = rows.Add(new SettingSwitch("Vibration", "icons/vibration", "settings.vibration", OnClickVibrateButton));
        // The caption is left empty here because it is the current language's name, which
        // ShowLanguages fills in.
        languageButton = AddLink("Language", default, "icons/globe", OnClickOpenLanguagePanel);
        AddLink("Community", "settings.community", "icons/people", OnClickFanpage);
        consentButton = AddLink("Privacy", "settings.privacy", "icons/shield", OnClickConsent);
        notHomePanel = rows.AddRow(20).Sized(RowWidth, 164);
        homeButton = notHomePanel.AddButton("Home", "common.home", Hue.Red, OnClickHome, 350).WithIcon("icons/home").At(0, -10);
        notHomePanel.AddButton("Replay", "common.retry", Hue.Green, OnClickReplay, 350).WithIcon("icons/replay").At(0, -10);

        languagePanel = this.AddPopup("settings.language", 900, 1130, OnClickCloseLanguagePanel).Named("Languages");
        // Buttons keep the order of Languages.All, so an index means the same in both. Even
        // indexes go left and odd ones right, and whole division gives the row: index 5 is at x =
        // 200 and y = 390 - 2 * 132 = 126.
        languageButtons = [.. Languages.All.Select((language, i) => languagePanel.Panel
            .AddButton(language.Code, Phrase.Literal(language.Name), Hue.Blue, () => OnChooseLanguage(i), 380, 112)
            .WithIcon("icons/tick")
            .At(i % 2 == 0 ? -200 : 200, 390 - i / 2 * 132))];
    }

    private KitButton AddLink(string name, Phrase caption, string sprite, Action clicked) =>
        rows.AddButton(name, caption, Hue.Blue, clicked, RowWidth, 120).WithIcon(sprite);

    private void ShowSwitches()
    {
        sound.Show(Saved.isSoundOn);
        music.Show(Saved.isMusicOn);
        vibration.Show(Saved.isVibrateOn);
    }

    private void ShowLanguages(bool isChoosing)
    {
        // CurrentIndex falls back to the last entry for an unlisted language, so this lookup stays
        // in range and one button is always marked.
        languageButton.Caption.ShowLiteral(Languages.All[Languages.CurrentIndex].Name);
        foreach (var (i, button) in languageButtons.Index())
        {
            var isCurrent = i == Languages.CurrentIndex;
            button.Hue = isCurrent ? Hue.Green : Hue.Blue;
            button.Icon?.Sprite = isCurrent ? "screens/dot-on" : "screens/dot-off";
        }

        // The rows are arranged before their height is read, so that a row just hidden or shown
        // counts in the panel's new size.
        rows.Arrange();
        mainPanel.Resize(rows.Height + HeadRoom + FootRoom);
        (mainPanel.IsOn, languagePanel.IsOn) = (!isChoosing, isChoosing);
        (isChoosing ? languagePanel : mainPanel).PopIn();
    }
}
