namespace Quorvel.Engine;

/// <summary>A named group of objects that comes to life, and is replaced, as a whole.</summary>
public sealed class Scene(string name) : SceneObject(name);
