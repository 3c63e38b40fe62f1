using Quorvel.Game.Theme;

namespace Quorvel.Game.Online;

/// <summary>The contest in a word: an invitation, a prize to claim, or the time left in the week. Unseen while locked.</summary>
public sealed class UIWeeklyCountdown : Widget
{
    private readonly Tag showObject;

    public UIWeeklyCountdown(float width = 200, float height = 52) => showObject = this.AddTag(default, width, height);

    private static LeaderboardDataFragment Boards => LeaderboardDataFragment.cur;

    protected override void OnEnable()
    {
        showObject.IsOn = Boards.IsLeaderboardUnlock();
        if (showObject.IsOn)
            StartRoutine(Tick());
    }

    private static Phrase Status()
    {
        if (Boards.gameData is not { isJoinWeekly: true, isClaimWeekly: true })
            return Phrase.Upper(Boards.gameData.isJoinWeekly ? "Claim rewards!" : "Join Event");

        Boards.CheckWeeklyTime(out var timeLeft);
        return timeLeft.AsCountdown();
    }

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            showObject.Label.Phrase = Status();
            yield return Yielders.Get(1);
        }
    }
}
