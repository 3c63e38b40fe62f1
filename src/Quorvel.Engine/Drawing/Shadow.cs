namespace Quorvel.Engine;

/// <summary>A soft indigo patch under its parent, pushed away from the light however the parent turns.</summary>
/// <param name="patch">Made by <see cref="Patch"/>, and best shared.</param>
/// <param name="height">How tall the thing is that casts it.</param>
public sealed class Shadow(Mesh patch, float height) : Drawable
{
    public static readonly Finish Ink = Finish.Flat(0x262059, 0.42f);

    /// <summary>How far a shadow falls for each unit of height.</summary>
    public static readonly Vector3 Fall = new(0.17f, 0, -0.14f);

    private const float Clearance = 0.02f;

    /// <summary>For something that flies: the height of the ground that its shadow stays on.</summary>
    public float? Ground { get; set; }

    public static Mesh Patch(Footprint footprint, float softness) =>
        MeshBuilder.Build(mesh => mesh.Blob(Ink, Vector3.Zero, footprint, softness));

    protected internal override void Draw(DrawList list)
    {
        var pose = WorldMatrix;
        var drop = pose.M42 - (Ground ?? pose.M42);
        pose.Translation += Fall * (height * WorldScale.Y + drop) + Vector3.UnitY * (Clearance - drop);
        list.Add(patch, pose, Paint.Plain);
    }
}
