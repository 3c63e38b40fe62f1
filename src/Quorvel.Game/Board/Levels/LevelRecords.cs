namespace Quorvel.Game.Board;

/// <summary>One vehicle standing in the lot.</summary>
public sealed record BusPosData
{
    public JunkColor color;
    public BusType type;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>The vehicles in its way out; the one that it would hit first comes last.</summary>
    public List<int> nodeIndexList = [];

    /// <summary>Every vehicle that it holds up, directly or through others.</summary>
    public List<int> backTrackList = [];

    /// <summary>How many vehicles hold it up, directly or through others.</summary>
    public int weight;
}

/// <summary>One tunnel, and the vehicles that wait in it.</summary>
public sealed record TunnelDataPack
{
    public List<TunnelBusData> datas = [];
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>The vehicle that stands in the mouth.</summary>
    public int lockBusIndex;

    /// <summary>The vehicles whose way out passes the mouth.</summary>
    public List<int> blockBusIndexList = [];
}

/// <summary>One vehicle waiting in a tunnel.</summary>
public sealed record TunnelBusData
{
    public BusType busType;
    public JunkColor color;

    /// <summary>Whether the supply has already planned its passengers.</summary>
    public bool isTaken;
}

/// <summary>One vehicle carried on the slide.</summary>
public sealed record SlideBusData
{
    public BusType busType;
    public JunkColor color;
}

/// <summary>Calls a vehicle's passengers out of turn, once so many vehicles have left the lot.</summary>
public sealed record AnchorPointData
{
    public int busIndex;
    public int anchorPoint;
}

/// <summary>A vehicle that carries a key or a lock.</summary>
public sealed record KeyData
{
    public int index;
    public KeyType keyType;
}

/// <summary>A towing vehicle ("xe keo") and the one that follows it on a rope.</summary>
public sealed record ItemRopeData
{
    public int indexXeKeo;
    public int indexXeFollow;
}

/// <summary>Two vehicles that keep swapping colours.</summary>
public sealed record ColorLinkData
{
    public int index;
    public int subIndex;
}

/// <summary>The number of moves that an ambulance will wait.</summary>
public sealed record AmbulanceCountData
{
    public int index;
    public int countNum;
}

/// <summary>A double-decker and the colours of its lower and upper deck.</summary>
public sealed record DoubleDeckData
{
    public int index;
    public JunkColor firstDeckColor;
    public JunkColor secondDeckColor;
}
