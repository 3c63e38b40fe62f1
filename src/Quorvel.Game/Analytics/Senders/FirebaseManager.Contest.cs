namespace Quorvel.Game.Analytics;

public sealed partial class FirebaseManager
{
    public void weekly_contest_progress() { } // UNBUILT
}
