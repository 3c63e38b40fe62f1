using Quorvel.Game.Online;

namespace Quorvel.Game.Events;

/// <summary>The car race of even days: the first three to ten points take the podium, and a won level is a point.</summary>
public sealed class CarRaceDataFragment : RivalEventFragment<CarRaceDataFragment, CarRaceDataFragment.Data>
{
    public const int MAX_SCORE = 10;

    private const int PlayerId = 0;
    private const int Nobody = -1;
    private const int HighestRaceIndex = 20;

    private static readonly PrizeKind[][] PrizesByPlace =
    [
        [PrizeKind.Refresh, PrizeKind.Sort, PrizeKind.Clear],
        [PrizeKind.Refresh, PrizeKind.Sort],
        [PrizeKind.Sort],
    ];

    public override bool IsRunning => gameData.startedRace;

    public override int Stage => gameData.raceIndex;

    public override IReadOnlyList<Contestant> Contestants => gameData.data_of_players;

    protected override string EndText
    {
        get => gameData.timeEndEvent;
        set => gameData.timeEndEvent = value;
    }

    protected override UICanvasPrime? Screen => UIManager.ins.Find<CanvasCarGrand>();

    private int[] Podium => [gameData.top1, gameData.top2, gameData.top3];

    private bool IsPodiumAllRivals => Podium.All(id => id > PlayerId);

    /// <summary>What the chest of a place, 0 to 2, shows.</summary>
    public static RewardChestBundle[] ChestOf(int place) =>
        [.. PrizesByPlace[place].Order().Select(kind => new RewardChestBundle((RewardChestType)kind, 1))];

    public override void Load()
    {
        base.Load();
        gameData.data_of_players = Seats(gameData.data_of_players);
    }

    /// <summary>A driver's place on the podium, 0 to 2, or -1.</summary>
    public int PlaceOf(int id) => Array.IndexOf(Podium, id);

    public void StartRace()
    {
        gameData.startedRace = true;
        ClearPodium();
        SetUpBotData();
    }

    /// <summary>Ends the day's races. A prize that was won but never shown is paid first.</summary>
    public void ResetRace()
    {
        if (gameData.chuaNhanThuong && PlaceOf(PlayerId) >= 0)
            HandleOnClaim(PlaceOf(PlayerId));

        (gameData.chuaNhanThuong, gameData.startedRace, gameData.raceIndex) = (false, false, 0);
        ClearPodium();
    }

    /// <summary>Ends a race that the player finished in <paramref name="place"/>, 0 to 2.</summary>
    public void HandleOnClaim(int place)
    {
        (gameData.chuaNhanThuong, gameData.startedRace) = (false, false);
        gameData.raceIndex = Math.Min(gameData.raceIndex + 1, HighestRaceIndex);
        foreach (var kind in PrizesByPlace[place])
            new Prize(kind).Grant("car_race");
    }

    public bool IsWinCarRace() => Contestants[PlayerId].score >= MAX_SCORE;

    /// <summary>Gives a finisher the first free place; a rival who finds none falls back short of the line.</summary>
    public void RankForUser(int id)
    {
        if (PlaceOf(id) >= 0)
            return;

        if (gameData.top1 == Nobody)
            gameData.top1 = id;
        else if (gameData.top2 == Nobody)
            gameData.top2 = id;
        else if (gameData.top3 == Nobody)
            gameData.top3 = id;
        else if (id != PlayerId)
            Contestants[id].score = Contestant.JustShortOf(MAX_SCORE);
    }

    /// <summary>Brings the rivals up to now and hands out places. A player who has finished goes ahead of them all.</summary>
    public RaceStatus CalculateProgress()
    {
        if (IsPodiumAllRivals)
            gameData.startedRace = false;
        if (!gameData.startedRace)
            return RaceStatus.RaceNotStart;
        if (gameData.chuaNhanThuong)
            return RaceStatus.PlayerWin;

        var hasJustFinished = IsWinCarRace() && PlaceOf(PlayerId) < 0;
        if (hasJustFinished)
            RankForUser(PlayerId);

        var rivals = Enumerable.Range(1, Contestants.Count - 1).ToList();
        rivals.ForEach(id => Advance(Contestants[id], mayFinish: !hasJustFinished || PlaceOf(id) >= 0));
        foreach (var id in rivals.Where(id => Contestants[id].score >= MAX_SCORE).OrderByDescending(id => Contestants[id].score))
            RankForUser(id);

        gameData.chuaNhanThuong = hasJustFinished;
        return hasJustFinished ? RaceStatus.PlayerWin : IsPodiumAllRivals ? RaceStatus.PlayerLose : RaceStatus.Racing;
    }

    protected override bool RunsOn(DateTime day) => int.IsEvenInteger(day.Day);

    protected override void ResetDay() => ResetRace();

    protected override void CreateUser(int index, RacePlayerLevel level, RacePlayerType type) =>
        gameData.data_of_players[index] = new PlayerDataRace(index, level, type);

    private void Advance(Contestant rival, bool mayFinish)
    {
        var score = rival.ScoreAt(SecondsPerPoint(rival));
        rival.score = mayFinish || score < MAX_SCORE ? score : Math.Max(Contestant.JustShortOf(MAX_SCORE), rival.score);
    }

    // The day's first race is a gentle one.
    private int SecondsPerPoint(Contestant rival) => (gameData.raceIndex, rival.playerLevel) switch
    {
        (0, RacePlayerLevel.Beginner) => 625,
        (0, RacePlayerLevel.Intermediate) => 600,
        (0, RacePlayerLevel.Advanced) => 575,
        _ => rival.SecondsPerPoint,
    };

    private void ClearPodium() => gameData.top1 = gameData.top2 = gameData.top3 = gameData.top4 = gameData.top5 = Nobody;

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        public bool startedRace;
        public int raceIndex;
        public PlayerDataRace[] data_of_players = Seats<PlayerDataRace>();
        public int top1 = Nobody;
        public int top2 = Nobody;
        public int top3 = Nobody;
        public int top4 = Nobody;
        public int top5 = Nobody;
        public string timeEndEvent = "";

        /// <summary>The player has a place, and its prize is still owed.</summary>
        public bool chuaNhanThuong;
    }
}
