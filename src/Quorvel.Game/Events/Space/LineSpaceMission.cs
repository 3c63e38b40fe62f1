/*
 * Draws one pilot's column and turns a score into a height for the rocket. SetUp must come first,
 * as it sets the texts, the height and whether the row is visible. ShowRocket then reveals a row
 * that was set up hidden, and Finish plays the winner's last climb.
 */
namespace Quorvel.Game.Events;

/// <summary>One pilot of the mission: a card, a launch pad, and a rocket as high as the pilot's score.</summary>
internal sealed class LineSpaceMission : Widget
{
    private const string Hover = "animation";
    private const float startPos = -210;
    private const float endPos = 300;
    /// <summary>
    /// Lies above endPos, so a full score alone does not reach it; only Finish sends the rocket
    /// there.
    /// </summary>
    private const float winPos = 470;
    private const float RestY = -15;

    private readonly ContestantCard card;
    private readonly Widget rocket;
    private readonly Puppet skeletonRocket;
    private readonly Image hull;
    private readonly Label txt_score;
    private readonly Image obj_top1;
    private readonly SpriteEmitter fx_win;

    public LineSpaceMission(int seat) : base($"Pilot{seat}")
    {
        Width = 196;
        var beam = new ShapeStyle(Colour.White.WithAlpha(0), (seat == 0 ? Hue.Gold.Light : Colour.White).WithAlpha(0.28f));
        this.AddShape(beam, 150, 740).At(0, 0);
        this.AddImage("space/pad", 190, 70).At(0, -396);
        card = Add(new ContestantCard(isPlayer: seat == 0)).At(0, -530);

        // Three nested widgets carry three separate moves: the group holds the score's height, the
        // puppet inside it the landing, and the body the hover. None of them overwrites another.
        rocket = this.AddGroup("Rocket");
        skeletonRocket = rocket.Add(new Puppet("Ship")).At(0, RestY);
        var ship = skeletonRocket.AddGroup("Body");
        var exhaust = ship.AddImage("space/exhaust", 60, 100).Pivoted(0.5f, 1).At(0, -96);
        hull = ship.AddImage("", 150, 210);
        txt_score = ship.AddBadge(default, Hue.Blue, 70).At(56, -50).Label;
        obj_top1 = ship.AddImage("items/vip", 70).At(0, 128);
        fx_win = ship.AddSparkles(260, 300);
        // Both tracks end on the value they began with, so the loop does not jump: the ship
        // returns to 0, and the exhaust's 17 keys, 0.1 seconds apart, start and end on 0.85.
        skeletonRocket.AddClip(Hover, 1.6f)
            .MoveY(ship, (0, 0), (0.8f, 12), (1.6f, 0))
            .Squash(exhaust, [.. Enumerable.Range(0, 17).Select(key => (key * 0.1f, int.IsEvenInteger(key) ? 0.85f : 1.15f))]);
    }

    public void SetUp(Contestant pilot, int missionIndex, bool isLeader, bool activeRocket)
    {
        card.SetUpProfile(pilot);
        hull.Sprite = $"space/rocket-0{missionIndex + 1}";
        txt_score.Phrase = pilot.score;
        (obj_top1.IsOn, fx_win.IsOn, rocket.IsOn, Alpha) = (isLeader, false, activeRocket, activeRocket ? 1 : 0);
        SetUpPos(Mission.All[missionIndex].numGame, pilot.score);
        // Starts each rocket at a random point of the loop, so that they do not hover in step.
        skeletonRocket.Play(Hover, loops: true).Time = Chance.Cosmetic.Fraction() * skeletonRocket.DurationOf(Hover);
    }

    /// <summary>The pilot appears, and the rocket settles onto its pad.</summary>
    public void ShowRocket()
    {
        rocket.IsOn = true;
        // Moves the puppet and not the group, so the height set from the score is left alone.
        skeletonRocket.At(0, 150).SlideTo(new Vector2(0, RestY), 0.35f);
        this.FadeTo(1, 0.35f);
    }

    public IEnumerable<Wait> Finish()
    {
        yield return Yielders.Get(0.5f);
        // The slide is not waited for: the sparkles start 0.1 seconds into it, and the routine
        // ends while the rocket is still climbing.
        rocket.SlideTo(new Vector2(0, winPos), 0.5f);
        yield return Yielders.Get(0.1f);
        fx_win.IsOn = true;
    }

    private void SetUpPos(int numGame, int curScore)
    {
        // Stops a slide left from an earlier Finish, which would otherwise go on moving the rocket
        // away from its new height.
        rocket.KillTweens();
        // Two wins of five give 0.4 of the way from -210 to 300, which is -6. Scores above numGame
        // stay at 300.
        rocket.Y = float.Lerp(startPos, endPos, Math.Min((float)curScore / numGame, 1));
    }
}
