/*
 * Draws one lane and places its car by score, from the start at 0 to the finish at MAX_SCORE.
 * SetUpPos puts the whole lane at rest for a driver, and the other calls animate away from that
 * state: WaitInPaddock and then DriveToStart bring the car in, while Finish sends it out and
 * brings in the badge. They share the car's X, so SetUpPos has to come before them, and it also
 * clears what an earlier animation left behind.
 */
namespace Quorvel.Game.Events;

/// <summary>One lane of the race: its driver, the car on the road, and the badge of a finisher.</summary>
internal sealed class LineCarRace : Widget
{
    public const float LaneHeight = 204;

    private const float startPos = -270;
    private const float endPos = 250;
    /// <summary>
    /// Out of sight to the right: the car is 220 wide, so its left edge stands at 520 - 110 = 410,
    /// past the masked road's edge at 800 / 2 = 400.
    /// </summary>
    private const float winPos = 520;
    private const float PaddockDistance = 500;
    private const float BadgeY = -6;

    private readonly ContestantCard card;
    private readonly Image carTrans;
    private readonly Label scoreText;
    private readonly Image leadMedal;
    private readonly Widget badge;
    private readonly Image badgeMedal;
    private readonly SpriteEmitter fx_win;
    private readonly bool isPlayer;

    /// <param name="lane">0 is the player's.</param>
    /// <param name="claimed">What the player's badge does.</param>
    public LineCarRace(int lane, Action claimed) : base($"Lane{lane}")
    {
        isPlayer = lane == 0;
        var asphalt = isPlayer
            ? new ShapeStyle(Colour.Hex(0x7A86BE), Colour.Hex(0x6672A8))
            : new ShapeStyle(Colour.Hex(0x565F92), Colour.Hex(0x474F7E));
        var road = this.AddShape(asphalt, 800, LaneHeight - 6).Named("Road").At(100, 0).Masking();
        for (var point = 0; point < CarRaceDataFragment.MAX_SCORE; point++)
            road.AddShape(new ShapeStyle(Colour.White.WithAlpha(0.3f), 4), 30, 8).At(XAt(point) + 70, -60);

        // Half the car's width beyond endPos, so that the car's nose is on the line when its
        // centre reaches endPos.
        road.AddImage("race/finish", 60, LaneHeight - 6).At(endPos + 110, 0);
        carTrans = road.AddImage($"race/car-{lane}", 220, 120).At(startPos, -14);
        scoreText = carTrans.AddTag(default, 120, 46).At(-10, 80).Label;
        badge = road.AddGroup("Badge");
        if (isPlayer)
            badge.AddButton("Claim", "common.claim", Hue.Green, claimed, 340, 130).At(70, 0).Pulsing();
        badgeMedal = badge.AddImage("", 150).At(isPlayer ? -200 : 0, 6);
        fx_win = road.AddSparkles(760, LaneHeight - 40);

        card = Add(new ContestantCard(isPlayer)).At(-404, 0);
        leadMedal = card.AddImage("", 84).At(78, 56);
    }

    /// <param name="driver">Who drives.</param>
    /// <param name="lead">The driver's place by score, from 0.</param>
    /// <param name="place">The driver's place on the podium, 0 to 2, or -1.</param>
    public void SetUpPos(Contestant driver, int lead, int place)
    {
        card.SetUpProfile(driver);
        fx_win.IsOn = false;
        // A slide still running would go on writing X over the place set below.
        carTrans.KillTweens();
        carTrans.IsOn = driver.score < CarRaceDataFragment.MAX_SCORE;
        carTrans.X = XAt(driver.score);
        ShowScore(driver.score);
        // The card's medal is for a car still on the road; a finisher's medal is on the badge
        // instead.
        leadMedal.Sprite = carTrans.IsOn ? MedalOf(lead) : "";
        badgeMedal.Sprite = MedalOf(place);
        badge.At(0, BadgeY).IsOn = !carTrans.IsOn && place >= 0;
    }

    public void WaitInPaddock() => carTrans.X = startPos - PaddockDistance;

    public Tween DriveToStart() => carTrans.SlideTo(carTrans.Place with { X = startPos }, 0.5f);

    /// <summary>The car crosses the line, and its badge slides in behind it.</summary>
    public IEnumerable<Wait> Finish()
    {
        (carTrans.IsOn, carTrans.X, badge.IsOn) = (true, endPos, false);
        yield return Yielders.Get(0.5f);
        carTrans.SlideTo(carTrans.Place with { X = winPos }, 0.5f);
        yield return Yielders.Get(0.1f);
        // The badge sets off 0.1 seconds into the car's exit of 0.5, so the two movements overlap.
        fx_win.IsOn = badge.IsOn = true;
        badge.At(isPlayer ? 342 : 216, BadgeY).SlideTo(new Vector2(0, BadgeY), 0.3f);
    }

    /// <summary>
    /// Without the cast, integer division would leave the car at the start until the goal. Half the
    /// goal gives -270 + 0.5 * 520 = -10.
    /// </summary>
    private static float XAt(int score) => float.Lerp(startPos, endPos, (float)score / CarRaceDataFragment.MAX_SCORE);

    private static string MedalOf(int place) => place is >= 0 and < 3 ? $"icons/medal-{place + 1}" : "";

    private void ShowScore(int score) =>
        scoreText.Text = $"{Math.Min(score, CarRaceDataFragment.MAX_SCORE)}/{CarRaceDataFragment.MAX_SCORE}";
}
