namespace Quorvel.Game.Board;

/// <summary>The board on a station that shows how many passengers are left.</summary>
public sealed class CounterLook : SceneObject
{
    private readonly Sign digits;

    public CounterLook()
    {
        Add(new Model(StationMeshes.CounterBoard) { FacesCamera = true });
        digits = Add(new Sign(0.56f) { Text = "0", LocalPosition = Vector3.UnitX * 0.2f });
    }

    public int Number
    {
        get;
        set => digits.Text = $"{field = value}";
    }
}
