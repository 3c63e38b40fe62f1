namespace Quorvel.Game.Events;

// UNBUILT
public sealed class CanvasDailyReward : UICanvasPrime
{
}
