namespace Quorvel.Game.Board;

/// <summary>For authors: a slanted grid to place vehicles by, drawn in debug lines. The V key switches it.</summary>
public sealed class MapBaseLine : Behaviour
{
    private const float HalfLength = 20;

    public SceneObject? root;
    public Quaternion upLeftDir = Rotations.FromYaw(-60), upRightDir = Rotations.FromYaw(30);
    public float offsetAngle;

    /// <summary>Lines on each side of the middle, in each direction.</summary>
    public int res = 12;
    public float width = 0.96f;
    public bool isDraw;
    public Colour gridColor = Colour.White;

    public IEnumerable<(Vector3 From, Vector3 To)> GetLines()
    {
        if (root is null || !isDraw)
            yield break;

        var turn = Rotations.FromYaw(offsetAngle);
        var (left, right) =
            (Vector3.Transform(Vector3.UnitZ, turn * upLeftDir), Vector3.Transform(Vector3.UnitZ, turn * upRightDir));
        for (var i = 1 - res; i < res; i++)
        {
            yield return Line(root.Position + left * i * width, right);
            yield return Line(root.Position + right * i * width, left);
        }
    }

    protected override void OnFrame()
    {
        isDraw ^= Input.WasStruck(Key.V);
        foreach (var (from, to) in GetLines())
            DebugLine.Show(from, to, gridColor);
    }

    private static (Vector3, Vector3) Line(Vector3 through, Vector3 along) =>
        (through + along * HalfLength, through - along * HalfLength);
}
