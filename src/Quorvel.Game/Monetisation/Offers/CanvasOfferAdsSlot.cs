/*
 * Holds a settable, nullable ParkSlot on a canvas, with no behaviour of its own.
 */
using Quorvel.Game.Board;

namespace Quorvel.Game.Monetisation;

// UNBUILT
public sealed class CanvasOfferAdsSlot : UICanvasPrime
{
    public ParkSlot? currentParkSlot;
}
