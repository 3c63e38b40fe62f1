namespace Quorvel.Game.Screens;

/// <summary>Waits that are counted in frames.</summary>
internal static class Frames
{
    public static IEnumerable<Wait> Pass(int count) => Enumerable.Repeat(Wait.NextFrame, count);
}
