namespace Quorvel.Game.Board;

/// <summary>What a passenger looks like: about 0.62 tall and 0.4 wide, feet on its origin, facing +z.</summary>
public sealed class PassengerLook : SceneObject
{
    public PassengerLook()
    {
        Anim = Attach(new AnimMeshPlayer());
        Shadow = Add(new SceneObject("Shadow"));

        // UNBUILT
    }

    public AnimMeshPlayer Anim { get; }

    /// <summary>The rules keep it level, and switch it off while the passenger sits.</summary>
    public SceneObject Shadow { get; }

    /// <summary>An ordinary colour or a special kind.</summary>
    public void Paint(JunkColor color) { } // UNBUILT
}
