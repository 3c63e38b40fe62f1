namespace Quorvel.Game.Screens;

/// <summary>
/// Draws the camera back and brings some objects with it, which leaves them in front of a canvas hung in the scene.
/// </summary>
/// <remarks>The view is orthographic, so nothing seems to move.</remarks>
internal sealed class Lift
{
    private const float Distance = 20;

    private readonly Vector3 offset = -CameraCon.ins.Forward * Distance;
    private readonly List<(SceneObject Thing, Vector3 Origin)> lifted;

    public Lift(IEnumerable<SceneObject> things)
    {
        lifted = [.. things.Select(thing => (thing, thing.Position))];
        CameraCon.ins.Position += offset;
        foreach (var (thing, origin) in lifted)
            thing.Position = origin + offset;
    }

    /// <summary>
    /// Lets down whatever is still where it was lifted to. What the board has placed or removed since is left alone.
    /// </summary>
    public void Undo()
    {
        foreach (var (thing, origin) in lifted)
        {
            if (thing.IsActive && Vector3.Distance(thing.Position, origin + offset) < 0.01f)
                thing.Position = origin;
        }

        CameraCon.ins.Position -= offset;
    }
}
