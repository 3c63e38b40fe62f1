namespace Quorvel.Game.Core;

/// <summary>
/// An authoring aid: it steps a marker through a mesh's vertices, and makes points half way between two of them.
/// </summary>
public sealed class MeshPoint(Mesh mesh) : SceneObject
{
    private int index;
    private int instanceIndex;

    public SceneObject indicator { get; } = new();

    public SceneObject oneindicator { get; } = new();

    public SceneObject twoindicator { get; } = new();

    public void Init() => index = instanceIndex = 0;

    public void DisPlay()
    {
        if (index >= 0 && index < mesh.Vertices.Length)
            indicator.Position = mesh.Vertices[index].Position;
    }

    public void DisplayNext() => Step(1);

    public void DisPlayPrev() => Step(-1);

    public void Take1() => oneindicator.Position = indicator.Position;

    public void Take2() => twoindicator.Position = indicator.Position;

    public SceneObject GetPoint()
    {
        var point = Add(new SceneObject($"Point {instanceIndex++}"));
        point.Position = (oneindicator.Position + twoindicator.Position) / 2;
        return point;
    }

    private void Step(int by)
    {
        index += by;
        DisPlay();
    }
}
