using Quorvel.Game.Theme;

namespace Quorvel.Game.Online;

/// <summary>A place in the weekly contest: a step of the podium for the first three, and a row for the rest.</summary>
public sealed class UIWeeklyItem : Entrant
{
    private readonly Shape? bgImage;
    private readonly Widget? highLightFrame;

    public UIWeeklyItem(int rank) : base($"Place{rank}")
    {
        if (rank > WeeklyPrizes.All.Count)
            bgImage = LayOutAsRow(rank);
        else
            highLightFrame = LayOutAsStep(rank);
    }

    /// <summary>Says whether the place is the player's own.</summary>
    public bool Fetch(ServerJoinWeeklyRaceItem data)
    {
        var (avatar, frame) = data.GetAvatarAndFrameIndex();
        Show(NameOf(data.n), avatar, frame);
        scoreText.Show("contest.points", data.sc);
        return Identify(data.id);
    }

    public void SetNull()
    {
        Show(Phrase.Raw("---"), 0, 0);
        scoreText.Text = "--";
        SetPlayer(false);
    }

    public override void SetPlayer(bool isPlayer)
    {
        bgImage?.Style = Surfaces.Card(isPlayer ? Hue.Gold : Hue.Cream);
        highLightFrame?.IsOn = isPlayer;
    }

    // Gold has a line to itself, on the tallest step, so that the boosters need not shrink to make room for it.
    private static void AddPrize(Widget step, Goods prize)
    {
        const float Side = 96;
        var foot = 62 - step.Height / 2;
        step.Add(new GoodsRow(Side)).Showing(prize with { Gold = 0 }).At(0, foot);
        if (prize.Gold > 0)
            step.AddLabel(Kit.Price(prize.Gold), Lettering.White(48, Hue.Gold), 280).At(0, foot + Side * 0.9f);
    }

    /// <summary>Stands it on a step whose foot is at its place, and gives the light that marks the player.</summary>
    private Image LayOutAsStep(int rank)
    {
        var (hue, height, x) = rank switch
        {
            1 => (Hue.Gold, 330f, 0f),
            2 => (Hue.Slate, 280f, -338f),
            _ => (Hue.Orange, 245f, 338f),
        };
        X = x;
        var light = this.AddRays(430).At(0, height + 95).Tinted(Hue.Gold.Light);
        var step = this.AddCard(hue, 326, height).At(0, height / 2);
        AddPortrait(190).At(0, height + 90).AddImage($"icons/medal-{rank}", 90).At(-92, -52);
        userName.Style = Lettering.White(42, hue);
        step.Add(userName).Sized(296, 58).At(0, height / 2 - 44);
        step.AddShape(Surfaces.Pill, 220, 56).At(0, height / 2 - 104).Add(scoreText).Filling(12);
        AddPrize(step, WeeklyPrizes.All[rank - 1]);
        return light;
    }
}
