namespace Quorvel.Game.Events;

/// <summary>The space mission of odd days: the first to win enough levels in a row takes the only prize.</summary>
public sealed class SpaceMissionDataFragment : RivalEventFragment<SpaceMissionDataFragment, SpaceMissionDataFragment.Data>
{
    public const int NoWinner = -1;

    public override bool IsRunning => gameData.startedSpace;

    public override int Stage => gameData.missionIndex;

    /// <summary>Null once the day's missions are over.</summary>
    public Mission? Mission => Mission.All.ElementAtOrDefault(gameData.missionIndex);

    public override IReadOnlyList<Contestant> Contestants =>
        new ArraySegment<PlayerDataSpace>(gameData.data_of_players, 0, Mission?.numPlayer ?? 1);

    protected override string EndText
    {
        get => gameData.timeEndEvent;
        set => gameData.timeEndEvent = value;
    }

    protected override UICanvasPrime? Screen => UIManager.ins.Find<CanvasSpaceMission>();

    private int Target => (Mission ?? Mission.All[0]).numGame;

    public override void Load()
    {
        base.Load();
        gameData.data_of_players = Seats(gameData.data_of_players);
    }

    public void StartMission()
    {
        gameData.startedSpace = true;
        SetUpBotData();
    }

    /// <summary>Pays for the running mission and moves on in one step, so that nothing can come between the two.</summary>
    public void CompleteMission()
    {
        foreach (var reward in Mission?.Rewards ?? [])
            reward.Prize.GrantForReveal("space_mission");

        gameData.missionIndex++;
        gameData.startedSpace = false;
    }

    public void ResetSpace() => (gameData.startedSpace, gameData.missionIndex) = (false, 0);

    public bool IsWinSpaceMission() => Contestants[0].score >= Target;

    /// <summary>Brings the rivals up to now and returns the winner's seat. The player goes first, then the lower seat.</summary>
    public int CalculateProgress()
    {
        if (!gameData.startedSpace)
            return NoWinner;

        var winner = IsWinSpaceMission() ? 0 : NoWinner;
        for (var seat = 1; seat < Contestants.Count; seat++)
        {
            var rival = Contestants[seat];
            var score = Math.Min(Target, rival.ScoreAt(rival.SecondsPerPoint));
            if (score == Target && winner == NoWinner)
                winner = seat;
            else if (score == Target)
                score = Math.Max(Contestant.JustShortOf(Target), rival.score);

            rival.score = score;
        }

        return winner;
    }

    protected override bool RunsOn(DateTime day) => int.IsOddInteger(day.Day);

    protected override void ResetDay() => ResetSpace();

    protected override void CreateUser(int index, RacePlayerLevel level, RacePlayerType type) =>
        gameData.data_of_players[index] = new PlayerDataSpace(level, type);

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        public bool startedSpace;
        public int missionIndex;
        public string timeEndEvent = "";
        public PlayerDataSpace[] data_of_players = Seats<PlayerDataSpace>();
    }
}
