namespace Quorvel.Engine;

/// <summary>A small piece of conduct that can be attached to any scene object, and lives and dies with it.</summary>
public abstract class Behaviour : Actor
{
    private SceneObject? owner;

    public SceneObject Owner
    {
        get => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");
        internal set => owner = value;
    }

    public sealed override bool IsActive => owner is { IsActive: true };

    public sealed override bool IsDestroyed => owner is { IsDestroyed: true };
}
