namespace Quorvel.Game.Board;

/// <summary>The rope between a towing vehicle and the one behind it.</summary>
public sealed class ItemRope : SceneObject
{
    // The ends hang on the vehicles' hooks: the first on the towed vehicle, the second on the towing one.
    private readonly SceneObject tru1, tru2;

    public ItemRope(Bus towing, Bus towed)
    {
        Position = (towed.dauRope.Position + towing.cuoiRope.Position) / 2;
        Rotation = Rotations.Facing(towing.Forward);
        tru1 = towed.dauRope.Add(new SceneObject("RopeEnd"));
        tru2 = towing.cuoiRope.Add(new SceneObject("RopeEnd"));
        tru1.Rotation = tru2.Rotation = Rotations.FromEuler(0, -90, -15) * Rotation;
        Add(new RopeLook(tru1, tru2));
    }

    protected override void OnDestroy()
    {
        tru1.DestroyNow();
        tru2.DestroyNow();
    }
}
