using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>What a passenger looks like: about 0.62 tall and 0.4 wide, feet on its origin, facing +z.</summary>
/// <remarks>
/// Whichever way the rules turn it, it leans back and keeps its face to the player, only glancing the way it goes.
/// </remarks>
public sealed class PassengerLook : Drawable
{
    private const float LeanDegrees = 30;
    private const float GlanceDegrees = 28;

    private Colour colour = Colour.White;

    public PassengerLook()
    {
        Anim = Attach(new AnimMeshPlayer());
        var patch = MeshCache.Get("PassengerShadow", () =>
            Engine.Shadow.Patch(Footprint.Circle(0.23f, sides: 8), softness: 0.13f));
        Shadow = Add(new Shadow(patch, height: 0.2f));
    }

    public AnimMeshPlayer Anim { get; }

    /// <summary>The rules keep it level, and switch it off while the passenger sits.</summary>
    public SceneObject Shadow { get; }

    /// <summary>An ordinary colour or a special kind.</summary>
    public void Paint(JunkColor color) => colour = Palette.Of(color);

    protected override void Draw(DrawList list)
    {
        if (Anim.CurrentFrame() is not { } frame)
            return;

        var pose = Matrix4x4.CreateScale(WorldScale)
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(180 - GlanceDegrees * Forward.X))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(LeanDegrees));
        list.Add(frame, pose with { Translation = Position }, new Paint(colour));
    }
}
