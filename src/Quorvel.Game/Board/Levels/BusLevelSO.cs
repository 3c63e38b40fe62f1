namespace Quorvel.Game.Board;

/// <summary>One authored level. Its fields are the file format; an index is a place in <see cref="busPosDatas"/>.</summary>
public sealed partial class BusLevelSO
{
    /// <summary>The level being played, or last played.</summary>
    public static BusLevelSO? active;

    public BusMapHardness busMapHardness;
    public MapType mapType;
    public List<BusPosData> busPosDatas = [];
    public List<TunnelDataPack> tunnelDataPacks = [];
    public int totalMinionNum;
    public AnchorPointData[] anchorPoints = [];

    /// <summary>Here an index is a place in <see cref="busSlideDataList"/>.</summary>
    public AnchorPointData[] busSlideAnchorPoints = [];
    public List<int> grayBusIndexes = [];
    public List<SlideBusData> busSlideDataList = [];
    public List<KeyData> keyDatas = [];
    public List<ItemRopeData> itemRopeDatas = [];
    public List<ColorLinkData> colorLinkDatas = [];

    // The lists for police, military, school, leader and ambulance passengers hold places in the stream of passengers.
    public int[] policeCarIndex = [];
    public int[] militaryIndex = [];
    public int[] schoolIndex = [];
    public int[] leaderBusIndex = [];
    public int[] leaderMinionIndex = [];
    public List<AmbulanceCountData> ambulanceCountDatas = [];
    public List<int> ambulanceIndex = [];

    public int[] busMultiDirectionIndexList = [];
    public List<DoubleDeckData> doubleDeckDataList = [];
    public int[] busAutoMoveIndexList = [];
}
