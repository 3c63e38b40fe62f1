namespace Quorvel.Game.Theme;

/// <summary>Builds each mesh when it is first needed, and only once in a process.</summary>
public static class MeshCache
{
    [KeptBetweenBoots]
    private static readonly Dictionary<object, Mesh> Meshes = [];

    /// <param name="key">Equal keys mean the same mesh: a name, or a tuple of a name and what the shape depends on.</param>
    public static Mesh Get(object key, Action<MeshBuilder> addShapes) => Get(key, () => MeshBuilder.Build(addShapes));

    public static Mesh Get(object key, Func<Mesh> make) => Meshes.TryGetValue(key, out var mesh) ? mesh : Meshes[key] = make();
}
