namespace Quorvel.Game.Core;

// Turning, placing and measuring in the world. Every look-at sets the yaw alone, and levels the object.
public static partial class ExtensionMethodUltimate
{
    public static void LookAtSupreme(this SceneObject trans, Vector3 target) => trans.LookAtSupremeDir(target - trans.Position);

    public static void LookAtSupremeDir(this SceneObject trans, Vector3 lookDir) =>
        trans.Rotation = Rotations.FromYaw(Rotations.YawOf(lookDir));

    /// <summary>Runs the angles to their new numbers, which may be the long way round.</summary>
    public static Tween LookAtSupreme(this SceneObject trans, Vector3 target, float duration) =>
        Tween.Value(trans, trans.Euler, EulerTowards(trans, target), duration, euler => trans.Euler = euler).Eased(Ease.OutSine);

    /// <summary>Turns the short way round.</summary>
    public static Tween LookAtSupreme(this SceneObject trans, Vector3 target, float duration, Action? task) =>
        trans.RotateTo(EulerTowards(trans, target), duration).Eased(Ease.OutSine).Then(task);

    /// <summary>One frame's share of a turn that slows as it nears the target.</summary>
    public static void LookAtSupremeLerp(this SceneObject trans, Vector3 target, float speed) => trans.LookAtSupremeDir(
        Vector3.Lerp(trans.Forward, (target - trans.Position).Direction(), Math.Clamp(GameTime.Delta * speed, 0, 1)));

    /// <summary>One frame's swing from one direction towards another, at so many degrees a second.</summary>
    public static Vector3 SlerpDirSupreme(this Vector3 start, Vector3 end, float angularSpeed)
    {
        var angle = start.AngleTo(end);
        var share = angle > 0 ? Math.Clamp(GameTime.Delta * angularSpeed / angle, 0, 1) : 1;
        if (share == 1)
            return end;

        var across = Vector3.Cross(start, end).Direction();
        var swing = Quaternion.CreateFromAxisAngle(
            across == Vector3.Zero ? Vector3.UnitY : across, float.DegreesToRadians(angle * share));
        return Vector3.Transform(start.Direction(), swing) * float.Lerp(start.Length(), end.Length(), share);
    }

    public static void LookAtSupSLerp(this SceneObject trans, Vector3 target, float speed) =>
        trans.LookAtSupSLerpDir(target - trans.Position, speed);

    public static void LookAtSupSLerpDir(this SceneObject trans, Vector3 lookDir, float speed) =>
        trans.LookAtSupremeDir(trans.Forward.SlerpDirSupreme(lookDir.Direction(), speed));

    public static void SetPositionAndRotation(this SceneObject trans, SceneObject target) =>
        (trans.Position, trans.Rotation) = (target.Position, target.Rotation);

    /// <summary>Makes the object a child of <paramref name="target"/>, however deep that lies, without moving it.</summary>
    public static void SetParentWithMultiParetn(this SceneObject trans, SceneObject target) => target.Adopt(trans);

    public static void ClearAllChild(this SceneObject trans)
    {
        while (trans.Children.Count > 0)
            trans.Children[^1].DestroyNow();
    }

    public static Vector3 GetClosestPointOnFiniteLine(this Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        var along = (lineEnd - lineStart).Direction();
        return lineStart + along * Math.Clamp(Vector3.Dot(point - lineStart, along), 0, Vector3.Distance(lineStart, lineEnd));
    }

    public static float DistanceFromPointToFiniteLine(this Vector3 point, Vector3 lineStart, Vector3 lineEnd) =>
        Vector3.Distance(point, point.GetClosestPointOnFiniteLine(lineStart, lineEnd));

    public static Vector3 GetClosestPointOnInfiniteLine(this Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        var line = lineEnd - lineStart;
        return line.LengthSquared() < float.Epsilon
            ? lineStart
            : lineStart + line * Vector3.Dot(point - lineStart, line) / line.LengthSquared();
    }

    private static Vector3 EulerTowards(SceneObject trans, Vector3 target) => new(0, Rotations.YawOf(target - trans.Position), 0);
}
