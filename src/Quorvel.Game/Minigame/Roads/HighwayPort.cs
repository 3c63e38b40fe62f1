/*
 * Ties the active level's map to the play. SetupMap builds the road network that vehicles search
 * for their way, sets the scenery and gives each station's stands to its passenger line. The
 * level's own turn lines must be handed to FetchMapTurnLines before that, since the network is
 * built from them. ResetAll empties the lines and removes the scenery mesh, but leaves Roads as it
 * was.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Minigame;

/// <summary>The host of the minigame's map: its scenery, its roads and the two passenger lines of the play.</summary>
public sealed class HighwayPort : SingleTons<HighwayPort>
{
    private const float CameraDistance = 20;

    private readonly Model scenery;
    /// <summary>
    /// Loaded by the first SetupMap and kept for later levels.
    /// </summary>
    private RoadMap[]? maps;

    public HighwayPort()
    {
        scenery = Add(new Model(name: "Scenery") { IsBackdrop = true, LocalPosition = RoadMap.Origin });
        playCamRestPoint = AddCameraPoint(RoadMap.Origin);
        playCamTabletPoint = AddCameraPoint(RoadMap.Origin - Vector3.UnitZ * 0.1f);
    }

    public static HighwayPort cur => ins;

    public SceneObject playCamRestPoint { get; }

    public SceneObject playCamTabletPoint { get; }

    public bool isTablet { get; private set; }

    /// <summary>
    /// Starts without any road, so it can be read before a map is set up.
    /// </summary>
    public RoadNetwork Roads { get; private set; } = new([], [], Vector3.Zero);

    public MiniLine MainLine { get; } = new(isSub: false);

    public MiniLine SubLine { get; } = new(isSub: true);

    /// <summary>The turn lines that the level adds to those of its map.</summary>
    public List<MapTurnLine> OwnTurnLines { get; private set; } = [];

    public MiniLine GetLine(bool isForSubLine) => isForSubLine ? SubLine : MainLine;

    public SceneObject GetCamRestPoint() => isTablet ? playCamTabletPoint : playCamRestPoint;

    public void FetchMapTurnLines(List<MapTurnLine> turnLines) => OwnTurnLines = turnLines;

    /// <summary>Switches to the map of the active level.</summary>
    public void SetupMap()
    {
        var mapFlag = MiniBusLevelSo.active.mapFlag;
        var map = (maps ??= RoadMap.LoadAll())[mapFlag];
        // Must precede the scenery, whose mesh is made from these roads too.
        Roads = map.BuildRoads(OwnTurnLines);
        scenery.Mesh = MapMeshes.Of(mapFlag, map, Roads);
        // The first station feeds the main line and a later one the sub line; on a map with one
        // station the sub line is not settled.
        foreach (var (index, station) in map.stations.Index())
            GetLine(isForSubLine: index > 0).Settle(station);
    }

    /// <summary>Empties both lines and takes the scenery down.</summary>
    public void ResetAll()
    {
        MainLine.Clear();
        SubLine.Clear();
        scenery.Mesh = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isTablet = AdsManager.Ins.IsTabletOrSame();
        // The lines are not scene objects themselves, so their notices are hung here to be part of
        // the scene.
        Add(MainLine.Notice);
        Add(SubLine.Notice);
    }

    /// <summary>
    /// Steps back 20 units from the target against the camera's forward direction, which keeps the
    /// target in the middle of the view.
    /// </summary>
    private SceneObject AddCameraPoint(Vector3 target) => Add(new SceneObject("CameraPoint")
    {
        LocalRotation = LotLayout.CameraRotation,
        LocalPosition = target - Vector3.Transform(Vector3.UnitZ, LotLayout.CameraRotation) * CameraDistance,
    });
}
