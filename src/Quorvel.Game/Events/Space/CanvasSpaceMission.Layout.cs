/*
 * Builds the mission screen's widgets once, in the constructor, and leaves everything that depends
 * on the mission to Dress. Setup calls Dress before it lays out the rows, so a change of mission
 * swaps sprites and phrases on the same widgets.
 */
namespace Quorvel.Game.Events;

public sealed partial class CanvasSpaceMission
{
    private readonly LineSpaceMission[] lineSpaceMissions;
    private readonly Image planet;
    private readonly Label txt_plane;

    public CanvasSpaceMission() : base(Hue.Purple, "space.ended",
        ("space/icon", "space.help_win"), ("icons/warning", "space.help_lose"), ("space/saturn", "space.help_prize"))
    {
        Scenery.AddImage("effects/glow", 620).At(0, 430).Faded(0.35f);
        planet = Scenery.AddImage("", 420, 270).At(0, 430).Bobbing(6, 5);
        txt_plane = Scenery.AddTag(default, 240, 62, hue: Hue.Purple).At(340, 500).Label;
        LosePicture.Sprite = "space/icon";
        // Adds one goal per mission in the order of Mission.All, the order in which Stage counts
        // them.
        foreach (var mission in Mission.All)
            Stages.AddGoal($"space/{mission.Planet}");

        var row = Field.AddRow(10, "Pilots");
        lineSpaceMissions = [.. Enumerable.Range(0, IRivalEvent.SeatCount).Select(seat => row.Add(new LineSpaceMission(seat)))];

        AddCheat("Win", Phrase.Of("rivals.cheat_place", 1), Btn_cheatPlayerWin);
        AddCheat("Lose", "rivals.cheat_lose", Btn_cheatPlayerLose);
    }

    /// <summary>Puts on a mission's sky, planet and texts.</summary>
    private void Dress(int missionIndex)
    {
        // Needs an index from 0 to 2, which Setup ensures by clamping. The numeral repeats the
        // letter I, so index 2 gives III; it would not suit a fourth mission.
        var mission = Mission.All[missionIndex];
        var numeral = new string('I', missionIndex + 1);
        img_bg.Sprite = $"space/sky-{mission.Planet}";
        planet.Sprite = StartPicture.Sprite = $"space/{mission.Planet}";
        // Takes the unclamped stage, which is 3 once all three missions are won, while
        // missionIndex stays at 2.
        Stages.Show(Space.Stage);
        txt_title.Phrase = Phrase.Upper(Phrase.Of("space.title", numeral));
        txt_plane.Phrase = Phrase.Upper(missionIndex switch { 0 => "space.moon", 1 => "space.mars", _ => "space.saturn" });
        StartText.Phrase = LaunchText.Phrase = Phrase.Upper(Phrase.Of("space.description", mission.numGame));
        txt_lose.Phrase = Phrase.Upper(Phrase.Of("space.lost", numeral));
    }
}
