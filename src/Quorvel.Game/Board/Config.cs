using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Board;

/// <summary>The board's tuning: speeds, delays, prices and allowances. The minigame shares it.</summary>
public sealed class Config
{
    public static readonly Config cur = new();

    /// <summary>A blocked vehicle that is nearer than this to its blocker only jerks back, by the next distance.</summary>
    public readonly float closeDistanceBetweenBuses = 0.3f;
    public readonly float bounceBackDistance = 0.22f;
    public readonly float busMoveSpeed = 15;
    public readonly float minionMoveSpeed = 9;
    public readonly float minionQueueSegmentMoveTime = 0.116f;

    // How high above the ground the helicopter hovers to pick up each size.
    public readonly float busHeight = 0.95f;
    public readonly float vanHeight = 0.9f;
    public readonly float carHeight = 0.8f;

    public readonly float delayBetweenBusLeave = 0.72f;

    // These two scale how far ahead a driving vehicle looks, and so how gently it turns.
    public readonly float averageBusParkPathLength = 15;
    public readonly float averageBusLeavePathLength = 5.2f;

    public readonly float delayBetweenSwapCarBooster = 0.024f;
    public readonly float delayBetweenSwapMinionBooster = 0.018f;
    public readonly int goldPerWin = 10;
    public readonly int goldPerRevive = 150;
    public readonly Vector3 treasureHomeDisplaySize = new(0.6f);
    public readonly Vector3 treasureHomeShowSize = new(1.6f);
    public readonly int ambulanceMoveCountOnRevive = 5;
    public readonly int fireTruckTimeCountOnRevive = 15;

    public static int SwapCarTutLevel => AdsManager.Ins.SwapCarTutLevel;

    public static int VipBusTutLevel => AdsManager.Ins.VipBUsTutLevel;

    public static int SwapMinionTutLevel => AdsManager.Ins.SwapMinionTutLEvel;
}
