/*
 * Handles the settings screen: opening it pauses a minigame's clock and sets up the rows for home,
 * a level or the minigame. The switches change the saved settings directly through Flip. Home and
 * Replay in a normal level first go through WarnsOfStreak, and if no warning is due they leave
 * through Abandon. In the minigame they take their own routes, without the streak check.
 */
using Quorvel.Game.Events;
using Quorvel.Game.Minigame;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

/// <summary>Sound, music, vibration and language, and the only way out of a level in play.</summary>
public sealed partial class CanvasSetting : UICanvasPrime
{
    public static CanvasSetting cur => UIManager.ins.GetUICanvas<CanvasSetting>();

    private static GameData Saved => DataManager.ins.gameData;

    private static GrandManager App => GrandManager.ins;

    /// <summary>
    /// Null outside the minigame, and also when its canvas is not found, so the pause and resume
    /// calls then do nothing.
    /// </summary>
    private static CanvasGameplayMinigame? MinigameHud => App.IsMiniGame ? UIManager.ins.Find<CanvasGameplayMinigame>() : null;

    public void ToHomeHandle() => Abandon("SETTING_HOME", "back to home", App.IntoHome);

    public void OnReplayHandle() => Abandon("SETTING_REPLAY", "restart", App.InToGame);

    public override void Close()
    {
        IsLive = false;
        base.Close();
    }

    protected override void OnOpenCanvas()
    {
        IsLive = true;
        ShowSwitches();
        consentButton.IsOn = AdsManager.Ins.IsPrivacyOptionRequired();
        notHomePanel.IsOn = !App.IsHome;
        homeButton.IsOn = !LevelDataFragment.cur.IsBabySitLevel();
        MinigameHud?.PauseTime();
        // Comes last because it measures the rows that the lines above have turned on or off.
        ShowLanguages(isChoosing: false);
    }

    /// <summary>
    /// Hands Defeat.Leave the work to do on leaving. Within it the defeat is booked under the given
    /// reason before the move to home or a new try begins.
    /// </summary>
    private static void Abandon(string placement, string reason, Action<Action?> move) => Defeat.Leave(placement, () =>
    {
        Defeat.Book(reason);
        move(null);
    });

    private static void OnClickFanpage()
    {
        try
        {
            Outside.Current.Device.OpenUrl(Outside.Current.Settings.socialPage);
        }
        catch (Exception exception)
        {
            // A link that fails to open is logged and goes no further, so the settings stay
            // usable.
            Log.Warning($"The social page could not be opened: {exception.Message}");
        }
    }

    private void OnClickSoundButton() => Flip(ref Saved.isSoundOn);

    private void OnClickVibrateButton() => Flip(ref Saved.isVibrateOn);

    private void OnClickMusicButton()
    {
        // Flip has already changed the setting and updated the audio, so the test below sees the
        // new value: the music is started when the switch goes on, not when it goes off.
        Flip(ref Saved.isMusicOn);
        if (Saved.isMusicOn)
            AudioManager.ins.MusicAudioSource.Play();
    }

    /// <summary>
    /// Takes the setting by reference, so the saved field itself changes. UpdateAudio and
    /// ShowSwitches read it afterwards and must follow the change.
    /// </summary>
    private void Flip(ref bool setting)
    {
        AudioManager.Click();
        setting = !setting;
        AudioManager.ins.UpdateAudio();
        ShowSwitches();
    }

    private void OnClickExitButton()
    {
        AudioManager.Click();
        Close();
        // Resuming belongs to this button and not to Close: when OnClickReplay closes the settings
        // for the restart confirmation, this class leaves the clock paused.
        MinigameHud?.ResumeTime();
    }

    private void OnClickConsent()
    {
        AudioManager.Click();
        AdsManager.Ins.ShowPrivacyOptionsForm(consentButton);
    }

    private void OnClickHome()
    {
        AudioManager.Click();
        if (App.IsMiniGame)
            App.IntoHome();
        else if (!WarnsOfStreak(isHome: true))
            ToHomeHandle();
    }

    private void OnClickReplay()
    {
        AudioManager.Click();
        if (!App.IsMiniGame)
        {
            if (!WarnsOfStreak(isHome: false))
                OnReplayHandle();
        }
        else if (MinigamePlays.HasFreePlay)
        {
            MinigamePlays.StartFree(abandons: true);
        }
        else
        {
            UIManager.ins.OpenUI<CanvasRestartMinigameConfirm>();
            Close();
        }
    }

    /// <summary>
    /// Returns true when the warning has been opened and this screen closed, in which case the
    /// caller must not leave the level itself. isHome tells the warning which of the two moves was
    /// asked for.
    /// </summary>
    private bool WarnsOfStreak(bool isHome)
    {
        if (!WinstreakDataFragment.cur.IsNeedToNoffLoseStreak())
            return false;

        UIManager.ins.OpenUI<CanvasWinstreakLoseNoff>().Setup(isHome);
        Close();
        return true;
    }

    private void OnClickOpenLanguagePanel()
    {
        AudioManager.Click();
        ShowLanguages(isChoosing: true);
    }

    private void OnClickCloseLanguagePanel()
    {
        AudioManager.Click();
        ShowLanguages(isChoosing: false);
    }

    private void OnChooseLanguage(int index)
    {
        Languages.Choose(index);
        // Runs after the choice, so that the repaint marks the new language and shows its name on
        // the main panel.
        OnClickCloseLanguagePanel();
    }
}
