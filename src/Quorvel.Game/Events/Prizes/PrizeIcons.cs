namespace Quorvel.Game.Events;

/// <summary>One icon of each kind of prize, and the moves that show one to four prizes with them.</summary>
public sealed class PrizeIcons : Widget
{
    private const float Spacing = 250;
    private const float FanDegrees = 7;

    private readonly TreasureShowIcon[] treasureShowIcons;

    public PrizeIcons() =>
        treasureShowIcons = [.. Enum.GetValues<PrizeKind>().Select(kind => Add(new TreasureShowIcon(kind)).Off())];

    /// <summary>The place of one of so many prizes in a row across the middle of the canvas.</summary>
    public static Vector2 RowPlace(int index, int count) => new(FromMiddle(index, count) * Spacing, 0);

    public void HideAll() => Array.ForEach(treasureShowIcons, icon => icon.SetEnable(false));

    public TreasureShowIcon PopUp(Prize prize, Vector2 place)
    {
        var icon = Show(prize, place);
        icon.PopNormal();
        return icon;
    }

    /// <summary>Throws the prizes, one after another, out of a chest and into a fan above it.</summary>
    public IEnumerable<Wait> FlyOut(IReadOnlyList<Prize> prizes, Vector2 chest)
    {
        Cue.Play(SoundType.PopMoney);
        foreach (var (index, prize) in prizes.Index())
        {
            var side = FromMiddle(index, prizes.Count);
            var place = RowPlace(index, prizes.Count) with { Y = chest.Y + 330 - side * side * 30 };
            Show(prize, chest).PopFromChest(place, -side * FanDegrees);
            yield return Yielders.Get(0.08f);
        }

        yield return Yielders.Get(0.38f);
    }

    /// <summary>Gold turns into coins for the counter; a booster flies to the play button, or just goes.</summary>
    public void SendAway(IEnumerable<Prize> prizes, bool isToPlay)
    {
        foreach (var prize in prizes)
        {
            var icon = treasureShowIcons[(int)prize.Kind];
            if (isToPlay && !icon.IsGoldItem)
                icon.PopFromShowToPlay();
            else
                icon.PopDisappear();

            if (icon.IsGoldItem)
                prize.FlyCoins(icon.GetCanvasPos());
        }
    }

    private static float FromMiddle(int index, int count) => index - (count - 1) / 2f;

    private TreasureShowIcon Show(Prize prize, Vector2 place)
    {
        var icon = treasureShowIcons[(int)prize.Kind];
        icon.SetEnable(true);
        icon.SetNum(prize.Amount);
        icon.SetPos(place);
        return icon;
    }
}
