namespace Quorvel.Game.Board;

/// <summary>The slide's belt along <see cref="LotLayout.SlidePath"/>, in world space.</summary>
public sealed class SlideLook : SceneObject
{
    /// <summary>How many segments of the path the belt has travelled, toward the path's first point.</summary>
    public float Offset { get; set; } // UNBUILT
}
