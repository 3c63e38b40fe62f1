/*
 * Shows the saved portrait on a button that opens CanvasProfile. It redraws whenever it is
 * enabled, and UIChooseAvatar reaches it through cur to redraw it after a pick. Until OnCreate has
 * run cur is null, so callers must allow for that.
 */
namespace Quorvel.Game.Screens;

/// <summary>The player's portrait on the home screen, which opens the profile.</summary>
public sealed class ProfileHome : Button
{
    private readonly Portrait portrait;

    public ProfileHome() : base("Profile", Btn_OpenPopupProfile)
    {
        Size = new Vector2(148);
        portrait = Add(new Portrait(Width));
    }

    public static ProfileHome? cur { get; private set; }

    public void UpdateAvatar() => portrait.ShowPlayer();

    protected override void OnCreate() => cur = this;

    protected override void OnEnable() => UpdateAvatar();

    private static void Btn_OpenPopupProfile() => Buttons.Open<CanvasProfile>("BUTTON_PROFILE");
}
