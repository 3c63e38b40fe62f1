namespace Quorvel.Game.Events;

/// <summary>The few pieces that the events add to the kit.</summary>
internal static class EventKit
{
    /// <summary>A clock on a pill; returns the label of its time.</summary>
    public static Label AddCountdown(this Widget parent, float x, float y, float width = 340) =>
        parent.AddTag(default, width, 62, "icons/clock").Named("Countdown").At(x, y).Label;

    public static RewardTile AddPrize(this Widget parent, Prize prize, float side, Hue? hue = null) =>
        parent.AddRewardTile(prize.Sprite(), prize.Caption(), side, hue);

    public static Stack AddPrizes(this Widget parent, IEnumerable<Prize> prizes, float side)
    {
        var row = parent.AddRow(0, "Prizes");
        foreach (var prize in prizes)
            row.AddPrize(prize, side);
        return row;
    }

    public static EventHeader AddHeader(this Widget parent, string sprite, Hue hue, float width, float height) =>
        parent.Add(new EventHeader(sprite, hue, width, height));

    /// <summary>A pop-up that explains an event in a few pictured steps.</summary>
    public static Popup AddHelp(this Widget parent, Hue hue, Action closed, params (string Sprite, Phrase Text)[] steps)
    {
        var help = parent.AddPopup("events.help", 900, steps.Length * 230 + 350, closed, hue).Named("Help").Off();
        var column = help.Panel.AddColumn(20).At(0, 50);
        foreach (var (sprite, text) in steps)
        {
            var step = column.AddWell(780, 210);
            step.AddImage(sprite, 160).At(-280, 0);
            step.AddLabel(text, Lettering.Brown(42), 530, lines: 3).Aligned(TextAlign.Left).At(100, 0);
        }

        help.Panel.AddButton("Ok", "common.ok", Hue.Green, closed, 360, 124).At(0, 130 - help.Panel.Height / 2);
        return help;
    }

    /// <summary>Shows or hides a pop-up inside a screen, as a button's click.</summary>
    public static void Toggle(this Popup popup, bool isOn)
    {
        AudioManager.Click();
        popup.IsOn = isOn;
        if (isOn)
            popup.Panel.PopIn();
    }

    public static Tween FlyTo(this Widget widget, Vector2 canvasPlace, float seconds) =>
        widget.MoveTo(canvasPlace.WithZ(), seconds);

    /// <summary>Grows from nothing to a scale.</summary>
    public static Tween Grow(this Widget widget, float scale, float seconds)
    {
        widget.Scale = 0;
        return widget.ScaleTo(scale, seconds);
    }
}
