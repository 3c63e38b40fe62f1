namespace Quorvel.Engine;

/// <summary>The eye on the 3D scene. It looks along its forward and fills the canvas.</summary>
public sealed class Camera : SceneObject
{
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic view shows, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>From the bottom of a perspective view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 100;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up);

    /// <summary>A world point in canvas units, with its depth in front of the camera as z.</summary>
    public Vector3 ToCanvas(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint, View);
        return new Vector3(seen.XY() / WorldUnitsPerCanvasUnit(seen.Z), seen.Z);
    }

    /// <summary>The world point that is seen at a canvas point, <paramref name="depth"/> in front of the camera.</summary>
    public Vector3 FromCanvas(Vector2 canvasPoint, float depth) =>
        Position + Vector3.Transform(new Vector3(canvasPoint * WorldUnitsPerCanvasUnit(depth), depth), Rotation);

    public Ray RayThrough(Vector2 canvasPoint)
    {
        var origin = FromCanvas(canvasPoint, Near);
        return new Ray(origin, Vector3.Normalize(FromCanvas(canvasPoint, Far) - origin));
    }

    protected override void OnEnable() => Stage.Current.Camera = this;

    protected override void OnDisable()
    {
        if (Stage.Current.Camera == this)
            Stage.Current.Camera = null;
    }

    private float WorldUnitsPerCanvasUnit(float depth)
    {
        var halfHeight = IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return halfHeight / (CanvasSpace.Height / 2);
    }
}
