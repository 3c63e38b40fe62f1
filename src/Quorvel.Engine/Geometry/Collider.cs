namespace Quorvel.Engine;

/// <summary>Gives its object a box that presses, queries and triggers can find while the object is active.</summary>
public class Collider(Vector3 size, Vector3 centre = default) : Behaviour
{
    public const int AllLayers = ~0;

    public Vector3 Size { get; set; } = size;

    public Vector3 Centre { get; set; } = centre;

    /// <summary>One bit; a query names the layers that it looks at as a mask.</summary>
    public int Layer { get; set; } = 1;

    public string Tag { get; set; } = "";

    /// <summary>A collider that is switched off is found by nothing.</summary>
    public bool IsOn { get; set; } = true;

    public Box WorldBox => new(Owner.ToWorld(Centre), Vector3.Abs(Size * Owner.WorldScale) / 2, Owner.Rotation);

    protected override void OnEnable() => Stage.Current.Colliders.Add(this);

    protected override void OnDisable() => Stage.Current.Colliders.Remove(this);
}
