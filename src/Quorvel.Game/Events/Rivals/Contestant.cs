using Quorvel.Game.Online;

namespace Quorvel.Game.Events;

/// <summary>Who stands behind a contestant of the race or the mission.</summary>
public enum RacePlayerType
{
    Player,
    Bot,
}

/// <summary>How quickly a simulated rival scores.</summary>
public enum RacePlayerLevel
{
    Beginner,
    Intermediate,
    Advanced,
    Expert,
    Master,
}

/// <summary>The player or a simulated rival, as the race and the mission save them.</summary>
public abstract class Contestant
{
    private const int NamesPerNumberedName = 10;

    /// <summary>When the contest began; a rival's score follows from the time since.</summary>
    public string timeUpdateScore = "";

    public int score;
    public RacePlayerLevel playerLevel;
    public int idAvatar;
    public int idFrameAvatar;
    public string userName = "";

    public int SecondsPerPoint => playerLevel switch
    {
        RacePlayerLevel.Intermediate => 300,
        RacePlayerLevel.Advanced => 220,
        RacePlayerLevel.Expert => 180,
        RacePlayerLevel.Master => 150,
        _ => 350,
    };

    /// <summary>A score one to three short of the goal, for a rival who may not finish.</summary>
    public static int JustShortOf(int goal) => goal - Chance.Rules.Range(1, 4);

    /// <summary>The points that a rival has gathered by now.</summary>
    public int ScoreAt(int secondsPerPoint)
    {
        var elapsed = UnbiasedTime.TrueDateTime - DateText.Read(timeUpdateScore);
        return int.CreateSaturating(Math.Max(elapsed.TotalSeconds, 0) / secondsPerPoint);
    }

    /// <summary>Starts the clock, and takes the player's own face and name or makes up a rival's.</summary>
    protected void Enter(RacePlayerLevel level, RacePlayerType type)
    {
        var (profile, dice) = (ProfileDataFragment.cur, Chance.Rules);
        playerLevel = level;
        timeUpdateScore = DateText.Write(UnbiasedTime.TrueDateTime);
        if (type == RacePlayerType.Player)
        {
            var own = profile.gameData;
            (userName, idAvatar, idFrameAvatar) = (own.userName, own.idAvatar, own.idFrame);
            return;
        }

        userName =
            dice.Range(0, NamesPerNumberedName) == 0 ? $"User{dice.Range(99999, 99999999):00000000}" : dice.Pick(profile.names);
        idAvatar = dice.Range(0, profile.spr_avatars.Count);
        idFrameAvatar = dice.Range(0, profile.spr_frames.Count);
    }
}
