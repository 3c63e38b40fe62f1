namespace Quorvel.Game.Screens;

/// <summary>
/// A booster's place on the HUD: locked, usable or hidden. It is a layer of its own, so a spotlight can raise it.
/// </summary>
internal sealed class BoosterButton : Canvas
{
    private readonly Booster booster;
    private readonly Widget locked;
    private readonly Label unlockLevel;
    private readonly Button usable;
    private readonly Badge countBadge;
    private readonly Badge plusBadge;

    public BoosterButton(Booster booster, Action<Booster> clicked) : base($"{booster.Name}Slot")
    {
        (this.booster, Size) = (booster, new Vector2(200, 148));
        locked = this.AddShape(Surfaces.Card(Hue.Slate, 44)).Filling().Solid();
        locked.AddImage("icons/lock", 84).At(0, 22);
        unlockLevel = locked.AddLabel(default, Lettering.White(34, Hue.Slate), 190).At(0, -42);

        usable = this.AddButton(booster.Name, default, Hue.Green, () => clicked(booster), Width, Height);
        usable.AddImage(booster.Sprite, 126, 108).At(0, 20);
        usable.AddLabel(booster.TitleTerm, Lettering.White(38), 200).At(0, -50);
        countBadge = usable.AddBadge(default, Hue.Red, 66).At(88, 60);
        plusBadge = usable.AddBadge(default, Hue.Orange, 66).At(88, 60);
        plusBadge.AddImage("icons/plus", 40).At(0, 2);
    }

    /// <summary>Set by every tap, whatever came of it; only the tutorials read it.</summary>
    public bool WasTapped { get; set; }

    public void ShowCount()
    {
        countBadge.Label.Phrase = booster.Count;
        (countBadge.IsOn, plusBadge.IsOn) = (booster.Count > 0, booster.Count <= 0);
    }

    public void Show(bool isUnlocked, bool isHidden)
    {
        (locked.IsOn, usable.IsOn) = (!isHidden && !isUnlocked, !isHidden && isUnlocked);
        unlockLevel.Show("common.level", booster.TutorialLevel + 1);
    }
}
