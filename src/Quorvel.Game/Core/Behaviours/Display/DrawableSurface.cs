namespace Quorvel.Game.Core;

/// <summary>A square that the player wipes clean by dragging over it, like a scratch card. It lies in its own x and y.</summary>
/// <param name="camera">What the pointer is seen through.</param>
/// <param name="brushTex">The share of the dirt that one stamp leaves, by x and y: 0 clears, 1 keeps.</param>
public class DrawableSurface(Camera camera, float[,] brushTex) : SceneObject, IPressable
{
    /// <summary>The dirt that a pixel may keep, on average, on a surface that counts as clean.</summary>
    private const float CleanDirt = 6.2e-5f;

    private static readonly Colour Clean = Colour.Hex(0xF6F1E7);
    private static readonly Colour Dirty = Colour.Hex(0x6E5C4A);

    private readonly Collider face = new(new Vector3(1, 1, 0.001f)) { Layer = Variables.LAYER_MASK_DRAWABLE };

    /// <summary>Shows the mask, a flat square of it for each of its pixels.</summary>
    private readonly Model look = new(name: "Mask");

    /// <summary>The dirt that counts: only the stamps at the pointer itself wipe it, not those that fill the gaps.</summary>
    private float[,]? dirtBaked;

    private float timePoint = float.MaxValue;
    private Vector2? lastPointer;
    private Vector2? curCoord;
    private Vector2 lastCoord;
    private bool isMaskChanged;

    /// <summary>The dirt at the start, by x and y; when it is set from the start, it is baked on the first frame.</summary>
    public float[,]? dirtTex { get; set; }

    /// <summary>The dirt as it is shown.</summary>
    public float[,]? dirtMask { get; private set; }

    public Material Material { get; } = new();

    /// <summary>Whether a pause in the dragging leads to a test for cleanness; it must be set before baking.</summary>
    public bool isCheck { get; set; }

    public bool isDrawOnDrag { get; init; } = true;

    public float checkDelay { get; init; } = 0.62f;

    /// <summary>The widest gap between two stamps, as a share of the brush's height.</summary>
    public float maxBrushDistOnDragPercent { get; init; } = 0.25f;

    /// <summary>Where the line of a stroke's last step leaves the unit square, if it does.</summary>
    public static Vector2? ExitPoint(Vector2 newest, Vector2 before)
    {
        var (low, high) = (Vector2.Min(newest, before), Vector2.Max(newest, before));
        if (high.X <= 0 || high.Y <= 0 || low.X >= 1 || low.Y >= 1)
            return null;

        var slope = (before.Y - newest.Y) / (before.X - newest.X);
        var side = new Vector2(newest.X < before.X ? 0 : 1, newest.Y <= before.Y ? 0 : 1);
        return newest.Y + slope * (side.X - newest.X) is > 0 and < 1 and var y ? side with { Y = y }
            : newest.X + (side.Y - newest.Y) / slope is > 0 and < 1 and var x ? side with { X = x }
            : null;
    }

    public void SetUpBake(float[,] tex)
    {
        dirtTex = tex;
        timePoint = float.MaxValue;
        dirtMask = (float[,])tex.Clone();
        dirtBaked = isCheck ? (float[,])tex.Clone() : null;
        Material.Set(Variables.MAIN_TEX, dirtMask);
        isMaskChanged = true;
    }

    /// <summary>Before baking, makes baking keep what the check needs; after, acts only if baking kept it.</summary>
    public void StartCheck()
    {
        if (dirtMask is null || dirtBaked is not null)
            isCheck = true;
    }

    public void OnPointerDown() => (curCoord, lastPointer) = (null, Input.PointerPosition);

    protected virtual void OnCompleteDraw() { }

    protected virtual void OnDrawCheckFail() { }

    protected override void OnCreate()
    {
        Attach(face);
        Add(look);
    }

    protected override void OnStart()
    {
        if (dirtMask is null && dirtTex is not null)
            SetUpBake(dirtTex);
    }

    protected override void OnFrame()
    {
        if (!Input.IsPointerHeld)
            lastPointer = null;
        else if (lastPointer is { } before && before != Input.PointerPosition)
            OnDrag();

        if (isCheck && timePoint < GameTime.Now && dirtBaked is not null)
            Check(dirtBaked);
        if (isMaskChanged && dirtMask is not null)
            (look.Mesh, isMaskChanged) = (MaskMesh(dirtMask), false);
    }

    // The unit square, facing -z, in the mask's pixels: the dirtier, the darker.
    private static Mesh MaskMesh(float[,] mask) => MeshBuilder.Build(mesh =>
    {
        var (width, height) = (mask.GetLength(0), mask.GetLength(1));
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var finish = new Finish(Clean.Mix(Dirty, Math.Clamp(mask[x, y], 0, 1)), Light: 0);
                var first = mesh.AddVertex(Corner(x, y), -Vector3.UnitZ, finish);
                mesh.AddVertex(Corner(x + 1, y), -Vector3.UnitZ, finish);
                mesh.AddVertex(Corner(x + 1, y + 1), -Vector3.UnitZ, finish);
                mesh.AddVertex(Corner(x, y + 1), -Vector3.UnitZ, finish);
                mesh.FillRing(first, 4);
            }
        }

        Vector3 Corner(int x, int y) => new((float)x / width - 0.5f, (float)y / height - 0.5f, 0);
    });

    private void OnDrag()
    {
        lastPointer = Input.PointerPosition;
        timePoint = GameTime.Now + checkDelay;
        if (!isDrawOnDrag || dirtMask is null)
            return;

        var ray = camera.RayThrough(Input.PointerPosition);
        if (face.WorldBox.Meet(ray) is { } distance)
        {
            ExecuteDraw(dirtMask, ToLocal(ray.At(distance)).XY() + new Vector2(0.5f));
            return;
        }

        // A stroke that runs off the edge is carried on to it, and ends there.
        if (curCoord is { } newest && ExitPoint(newest, lastCoord) is { } exit)
            ExecuteDraw(dirtMask, exit);
        curCoord = null;
    }

    private void ExecuteDraw(float[,] mask, Vector2 coord)
    {
        (lastCoord, curCoord) = (curCoord ?? coord, coord);
        var size = new Vector2(mask.GetLength(0), mask.GetLength(1));
        var (from, to) = (lastCoord * size, coord * size);
        var stamps = (int)MathF.Ceiling(Vector2.Distance(from, to) / (brushTex.GetLength(1) * maxBrushDistOnDragPercent));
        for (var i = 1; i < stamps; i++)
            Stamp(mask, Vector2.Lerp(from, to, (float)i / stamps));

        Stamp(mask, to);
        isMaskChanged = true;
        if (isCheck && dirtBaked is not null)
            Stamp(dirtBaked, to);
    }

    private void Stamp(float[,] dirt, Vector2 centre)
    {
        var (width, height) = (brushTex.GetLength(0), brushTex.GetLength(1));
        var (lastX, lastY) = (dirt.GetLength(0) - 1, dirt.GetLength(1) - 1);
        var (left, bottom) = ((int)MathF.Round(centre.X) - width / 2, (int)MathF.Round(centre.Y) - height / 2);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
                dirt[Math.Clamp(left + x, 0, lastX), Math.Clamp(bottom + y, 0, lastY)] *= brushTex[x, y];
        }
    }

    private void Check(float[,] dirt)
    {
        timePoint = float.MaxValue;
        isCheck = dirt.Cast<float>().Sum() >= dirt.Length * CleanDirt;
        if (isCheck)
            OnDrawCheckFail();
        else
            OnCompleteDraw();
    }
}
