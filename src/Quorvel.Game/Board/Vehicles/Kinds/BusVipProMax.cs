namespace Quorvel.Game.Board;

/// <summary>A limousine with passengers of its own, who are supplied like anyone else's.</summary>
public sealed class BusVipProMax() : Bus(VehicleTemplate.For(JunkColor.VipProMax));
