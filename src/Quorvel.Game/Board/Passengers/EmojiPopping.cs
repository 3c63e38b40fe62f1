/*
 * Runs a timer while switched on and, at random intervals, starts a routine that holds a free
 * bubble over a randomly picked passenger. The bubbles are made once and reused, and a bubble's
 * IsOn marks it as taken. Passengers come from JunkPile and the layout from ParkingLot, so both
 * must exist before the first active frame.
 */
namespace Quorvel.Game.Board;

/// <summary>Now and then pops a bubble with a face over a passenger near the front. It changes nothing.</summary>
public sealed class EmojiPopping : SceneObject
{
    private const int FurthestInSingleLine = 15, FurthestInLines = 8;

    private static readonly Vector3 offsetFromMinion = new(0.12f, 0.9f, 0.2f), offsetFromMinionOnBoard = new(0.1f, 0.6f, 0);
    private static readonly float[] durationOptions = [1.2f, 1.6f, 2];
    private static readonly float[] timeSpaceOptions = [1.5f, 2.5f, 4];
    private static EmojiPopping? cur;

    private readonly EmojiLook[] bubbles;
    private float timePoint;

    public EmojiPopping()
    {
        cur = this;
        bubbles = [.. Enumerable.Range(0, EmojiLook.FaceCount).Select(face => Add(new EmojiLook(face) { IsOn = false }))];
        IsOn = false;
    }

    public static void Activate(bool isOn) => cur?.IsOn = isOn;

    protected override void OnDisable() => Array.ForEach(bubbles, bubble => bubble.IsOn = false);

    protected override void OnFrame()
    {
        if (timePoint >= GameTime.Now)
            return;

        PopEmoji();
        // The wait restarts even if nothing popped, so a failed try is not repeated on the next
        // frame.
        timePoint = GameTime.Now + Chance.Cosmetic.Pick(timeSpaceOptions);
    }

    private static IEnumerable<Wait> Follow(EmojiLook bubble, Minion minion, float seconds)
    {
        var (end, isFollowing) = (GameTime.Now + seconds, true);
        bubble.IsOn = true;
        while (GameTime.Now < end)
        {
            // Once false it stays false: a pooled passenger may be handed out again, and the
            // bubble must not jump to it.
            isFollowing &= !minion.IsPushed;
            if (isFollowing)
                bubble.Position = minion.Position + (minion.IsOnBoard ? offsetFromMinionOnBoard : offsetFromMinion);
            yield return Wait.NextFrame;
        }

        bubble.IsOn = false;
    }

    private void PopEmoji()
    {
        var start = Chance.Cosmetic.Range(0, bubbles.Length);
        // Searches from a random face and wraps round: from 2 of 5, the order is 2, 3, 4, 0, 1.
        var bubble = bubbles.Skip(start).Concat(bubbles).FirstOrDefault(candidate => !candidate.IsOn);
        var present = JunkPile.ins.ActiveMinions.Where(minion => !minion.IsPushed).ToList();
        if (bubble is null || present.Count == 0)
            return;

        var minion = Chance.Cosmetic.Pick(present);
        // The head is 0, so a limit of 8 admits nine places; a pick further back shows nothing
        // this turn.
        if (minion.QueueIndex <= (ParkingLot.cur.isSingleLine ? FurthestInSingleLine : FurthestInLines))
            StartRoutine(Follow(bubble, minion, Chance.Cosmetic.Pick(durationOptions)));
    }
}
