/*
 * Builds the car race's widgets once, in the constructor: the pictures and texts, the stage goals,
 * the lanes and the cheat buttons. Setup and the screen's routines later fill and move the lanes.
 */
namespace Quorvel.Game.Events;

public sealed partial class CanvasCarGrand
{
    private const string Header = "race/header";

    private readonly LineCarRace[] lineCarRaces;

    public CanvasCarGrand() : base(Hue.Orange, "race.ended",
        ("race/car-0", "race.help_win"), ("race/icon", "race.help_finish"), ("icons/trophy", "race.help_prize"))
    {
        (img_bg.Sprite, txt_title.Phrase) = ("race/backdrop", "race.title");
        (StartPicture.Sprite, StartText.Phrase, LaunchText.Phrase) = (Header, "race.start", "race.running");
        (LosePicture.Sprite, txt_lose.Phrase) = ("race/icon", "race.lost");
        Scenery.AddImage(Header, 960, 400).At(0, 60);
        Scenery.AddLabel("race.ended", Lettering.White(54), 900, lines: 3).At(0, -280);

        for (var race = 0; race < IRivalEvent.StageCount; race++)
            Stages.AddGoal("icons/trophy");
        Stages.Marker = Stages.AddImage("race/car-0", 130, 70).At(0, -34);

        var track = Field.AddShape(Surfaces.Frame(Hue.Orange) with { Radius = 44 }, 1050, 1090).Named("Track").At(0, -50);
        // A lane's index is also its driver's id, so lane 0 is the player's, at the top, and lane
        // 2 sits at height 8. The lambda reads playerPlace when it is called, after PlayerWin has
        // set it.
        lineCarRaces =
        [
            .. Enumerable.Range(0, IRivalEvent.SeatCount).Select(lane =>
                track.Add(new LineCarRace(lane, () => Btn_claimUser(playerPlace)))
                    .At(0, 8 + (2 - lane) * LineCarRace.LaneHeight)),
        ];

        for (var top = 1; top <= PlaceNames.Length; top++)
        {
            // The copy gives each button its own place; lambdas sharing the loop variable would
            // all pass 4.
            var place = top;
            AddCheat($"Top{place}", Phrase.Of("rivals.cheat_place", place), () => Btn_cheatTop(place));
        }

        AddCheat("Lose", "rivals.cheat_lose", Btn_cheatPlayerLose);
    }
}
