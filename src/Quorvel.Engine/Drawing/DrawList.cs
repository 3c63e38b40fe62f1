namespace Quorvel.Engine;

/// <summary>
/// Everything that one frame shows of the 3D scene. It is refilled each frame, and allocates nothing once warm.
/// </summary>
public sealed class DrawList
{
    private Camera? camera;
    private Vector3 forward;
    private Matrix4x4 cameraRotation;
    private float veil;

    /// <summary>Scenery behind all else, which seldom changes.</summary>
    public List<DrawItem> Backdrop { get; } = [];

    /// <summary>What is drawn beneath the widgets.</summary>
    public DrawLayer World { get; } = new();

    /// <summary>What stands between the camera and a canvas that hangs in the scene, and is drawn over that canvas.</summary>
    public DrawLayer Lifted { get; } = new();

    /// <summary>The triangles that are drawn in every frame; those of the backdrop are not.</summary>
    public int TriangleCount => World.Items.Concat(Lifted.Items).Sum(item => item.Mesh.TriangleCount);

    /// <param name="veilDistance">How far from the camera the nearest canvas hangs, if any does.</param>
    public void Collect(Stage stage, float? veilDistance = null)
    {
        Backdrop.Clear();
        World.Clear();
        Lifted.Clear();
        camera = stage.Camera;
        if (camera is null)
            return;

        forward = camera.Forward;
        cameraRotation = Matrix4x4.CreateFromQuaternion(camera.Rotation);
        veil = veilDistance ?? float.MinValue;
        Visit(stage.Root);
    }

    public void Add(Mesh mesh, in Matrix4x4 pose, Paint paint, bool isBackdrop = false)
    {
        if (paint.Colour.A > 0)
            (isBackdrop ? Backdrop : LayerAt(pose.Translation).Items).Add(new DrawItem(mesh, pose, paint));
    }

    public void Add(Sign sign)
    {
        var centre = camera!.ToCanvas(sign.Position);
        var top = camera.ToCanvas(sign.Position + camera.Up * sign.Height * sign.WorldScale.Y);
        if (top.Y > centre.Y && centre.Z > camera.Near)
            LayerAt(sign.Position).Signs.Add(new PlacedSign(sign, centre.XY(), top.Y - centre.Y));
    }

    public Matrix4x4 FacingCamera(Vector3 position, Vector3 scale) =>
        (Matrix4x4.CreateScale(scale) * cameraRotation) with { Translation = position };

    private DrawLayer LayerAt(Vector3 position) => Vector3.Dot(position - camera!.Position, forward) < veil ? Lifted : World;

    private void Visit(SceneObject sceneObject)
    {
        if (sceneObject is Drawable { IsVisible: true } drawable)
            drawable.Draw(this);

        var children = sceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                Visit(children[i]);
        }
    }
}

/// <summary>Meshes, and the signs that are painted over them.</summary>
public sealed class DrawLayer
{
    public List<DrawItem> Items { get; } = [];

    public List<PlacedSign> Signs { get; } = [];

    internal void Clear()
    {
        Items.Clear();
        Signs.Clear();
    }
}

/// <summary>One showing of a mesh.</summary>
public readonly record struct DrawItem(Mesh Mesh, Matrix4x4 Pose, Paint Paint);

/// <summary>A sign with its middle and its height in canvas units.</summary>
public readonly record struct PlacedSign(Sign Sign, Vector2 Centre, float Height);
