namespace Quorvel.Engine;

/// <summary>
/// Something in the 3D scene that is told when its collider, or a descendant's, is pressed and no widget is in the way.
/// </summary>
public interface IPressable
{
    void OnPointerDown();
}
