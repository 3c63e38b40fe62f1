namespace Quorvel.Game.Board;

/// <summary>Places flat things so that the camera sees them square on.</summary>
internal static class Billboards
{
    /// <summary>Stands over a point of the board, drawn so far toward the camera that nothing there hides it.</summary>
    public static void FaceCameraFrom(this SceneObject badge, Vector3 point, float towardCamera)
    {
        var camera = CameraCon.ins.cam;
        (badge.Position, badge.Rotation) = (point - camera.Forward * towardCamera, camera.Rotation);
    }
}
