/*
 * Builds one day's card once, then repaints it whenever the calendar calls Show with the current
 * day.
 */
namespace Quorvel.Game.Events;

/// <summary>One day of the login calendar.</summary>
internal sealed class LoginEntry : Button
{
    private const float EntryHeight = 278;

    private readonly int day;
    private readonly Shape background;
    private readonly Widget prizeObject;
    private readonly Image tickObject;
    private readonly SpriteEmitter sparkles;

    public LoginEntry(int day, Prize prize, float width, Action clicked) : base($"Day{day + 1}", clicked)
    {
        this.day = day;
        background = this.Sized(width, EntryHeight).AddCard(Hue.Blue, width, EntryHeight);
        prizeObject = this.AddGroup("Prize").At(0, -26);
        prizeObject.AddImage("effects/glow", 220).Faded(0.6f);
        prizeObject.AddPrize(prize, 210);
        // Holds for the 830-wide last day but not for the 266-wide others, which have no room for
        // gifts 240 to either side.
        if (width > EntryHeight)
        {
            prizeObject.AddImage(ChestLook.GiftPink.Sprite(), 170).At(-240, 10).Turned(9);
            prizeObject.AddImage(ChestLook.GiftGreen.Sprite(), 170).At(240, 10).Turned(-9);
        }

        this.AddTag(Phrase.Of("login.day", day + 1), 200).At(0, 98);
        tickObject = this.AddImage("icons/tick", 130).At(0, -24);
        sparkles = this.AddSparkles(width - 40, EntryHeight - 80);
    }

    public void Show(int today, bool isTodayDone)
    {
        // With today at 2 and unclaimed, days 0 and 1 are ticked, day 2 is live with sparkles, and
        // later days show their prizes. Once claimed, today gains the tick but stays gold, as the
        // colour follows the day alone.
        var isDone = day < today || (day == today && isTodayDone);
        (tickObject.IsOn, prizeObject.IsOn) = (isDone, !isDone);
        IsLive = sparkles.IsOn = day == today && !isDone;
        background.Style = Surfaces.Card(day < today ? Hue.Cream : day == today ? Hue.Gold : Hue.Blue);
    }
}
