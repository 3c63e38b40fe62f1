namespace Quorvel.Engine;

/// <summary>Shows a mesh, with its painted parts in the colour of a material.</summary>
public class Model(Mesh? mesh = null, Material? material = null, string? name = null) : Drawable(name)
{
    public Mesh? Mesh { get; set; } = mesh;

    public Material? Material { get; set; } = material;

    /// <summary>Scenery that stands still and never hides anything else, so that it can be painted once and kept.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>Turns the mesh as the camera is turned, so that its x and y lie in the picture and its -z faces us.</summary>
    public bool FacesCamera { get; init; }

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;

        var pose = FacesCamera ? list.FacingCamera(Position, WorldScale) : WorldMatrix;
        list.Add(Mesh, pose, Material?.Paint ?? Paint.Plain, IsBackdrop);
    }
}
