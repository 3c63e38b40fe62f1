namespace Quorvel.Game.Board;

/// <summary>The little town behind the home screen, in its own space, far from the board.</summary>
public sealed class HomeLook : SceneObject
{
    public static readonly Vector3 Origin = new(200, 0, 0);

    /// <summary>Where the perspective camera stands; it looks at <see cref="CameraTarget"/> and sees 30 units far.</summary>
    public static readonly Vector3 CameraPosition = new(0, 9, -13), CameraTarget = new(0, 0, 1);

    public static readonly Vector3 TablePosition = new(0, 0, -2);

    /// <summary>Where the street lamps shine from.</summary>
    public static readonly Vector3[] LampPositions = [new(-2.5f, 1.8f, -1), new(2.5f, 1.8f, -1)];

    public HomeLook() => Lighting = Add(new SceneObject("Lighting")); // UNBUILT

    /// <summary>The town's light, which is on only at home.</summary>
    public SceneObject Lighting { get; }

    /// <summary>Tells the renderer where in the world a lamp shines from.</summary>
    public void SetLamp(int lamp, Vector3 position) { } // UNBUILT
}
