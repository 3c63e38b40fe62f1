namespace Quorvel.Engine;

/// <summary>A scene object that shows something in the 3D scene while it is active.</summary>
public abstract class Drawable(string? name = null) : SceneObject(name)
{
    /// <summary>Hides the object alone; its children and routines go on.</summary>
    public bool IsVisible { get; set; } = true;

    protected internal abstract void Draw(DrawList list);
}
