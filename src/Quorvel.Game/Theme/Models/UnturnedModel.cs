namespace Quorvel.Game.Theme;

/// <summary>
/// A model that goes where its parent goes but does not turn with it, so that a symbol always reads the right way up.
/// </summary>
public sealed class UnturnedModel(Mesh mesh, Material? material = null) : Drawable
{
    protected override void Draw(DrawList list) =>
        list.Add(mesh, Matrix4x4.CreateScale(WorldScale) with { Translation = Position }, material?.Paint ?? Paint.Plain);
}
