namespace Quorvel.Game.Core;

/// <summary>Keeps a ray-marching material told how a camera looks: the rays through its four corners, and its pose.</summary>
public sealed class RaymarchCam(Material raymarchMat, Camera cam) : Behaviour
{
    public const string CAM_FRUSTUM = "CamFrustum";
    public const string CAM_2_WORLD_MATRIX = "C2WMatrix";

    /// <summary>The material is told only when the frame is otherwise done, and so sees the camera's final pose.</summary>
    public bool isRend { get; init; }

    /// <summary>A quad's vertex with the number of its corner, the row of its ray, as z. One on an axis is left alone.</summary>
    public static Vector3 WithCornerIndex(Vector3 vertex) =>
        vertex.X * vertex.Y == 0 ? vertex : vertex with { Z = (vertex.X > 0 ? 1 : 0) + (vertex.Y < 0 ? 2 : 0) };

    /// <summary>The rays to the top left, top right, bottom left and bottom right, for a view along -z.</summary>
    public Matrix4x4 Camfrustum()
    {
        var up = MathF.Tan(float.DegreesToRadians(cam.FieldOfView) / 2);
        var right = up * CanvasSpace.Width / CanvasSpace.Height;
        return new Matrix4x4(-right, up, -1, 0, right, up, -1, 0, -right, -up, -1, 0, right, -up, -1, 0);
    }

    protected override void OnEnable() => StartRoutine(Follow());

    private IEnumerable<Wait> Follow()
    {
        while (true)
        {
            yield return isRend ? Wait.EndOfFrame : Wait.NextFrame;
            raymarchMat.Set(CAM_FRUSTUM, Camfrustum());
            raymarchMat.Set(CAM_2_WORLD_MATRIX, Matrix4x4.CreateScale(1, 1, -1) * cam.WorldMatrix);
        }
    }
}
