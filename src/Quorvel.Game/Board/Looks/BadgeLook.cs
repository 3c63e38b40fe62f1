namespace Quorvel.Game.Board;

/// <summary>What a <see cref="BadgeLook"/> counts.</summary>
public enum BadgeKind
{
    AmbulanceMoves,
    WaitingVehicles,
}

/// <summary>A round badge with a number, about 0.6 across, that faces the camera.</summary>
public sealed class BadgeLook : SceneObject
{
    private readonly Sign digits;

    public BadgeLook(BadgeKind kind)
    {
        var paint = new Material(Colour.Hex(kind == BadgeKind.AmbulanceMoves ? 0xF5333F : 0x3550B8));
        digits = Add(new Model(BoardProps.Roundel, paint) { FacesCamera = true, Scale = 0.58f })
            .Add(new Sign(0.64f) { Text = "0" });
    }

    public int Number
    {
        get;
        set => digits.Text = $"{field = value}";
    }
}
