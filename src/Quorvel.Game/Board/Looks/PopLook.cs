using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>The puff where the Refresh booster has moved a vehicle.</summary>
public sealed class PopLook() : Particles(Effects.Poof);
