using System.Drawing;

namespace Quorvel.Desktop;

/// <summary>
/// Compares each frame's items with the last frame's, and finds the parts of the picture that must be drawn again.
/// </summary>
/// <remarks>
/// In a puzzle nearly everything stands still nearly always, and without a GPU this is what makes the game smooth.
/// </remarks>
internal sealed class Damage
{
    /// <summary>What one more patch costs, counted in pixels. Two are drawn as one when that adds fewer than this.</summary>
    private const int PatchCost = 12_000;

    private Dictionary<DrawItem, Rectangle> before = [];
    private Dictionary<DrawItem, Rectangle> now = [];
    private float lastRainbowTime;

    /// <summary>In pixels from the bottom left.</summary>
    public List<Rectangle> Patches { get; } = [];

    /// <summary>With <paramref name="isAllNew"/>, as when the camera has moved, nothing of the last frame is kept.</summary>
    public void Assess(List<DrawItem> items, in Matrix4x4 viewProjection, Size picture, float rainbowTime, bool isAllNew)
    {
        (before, now) = (now, before);
        now.Clear();
        Patches.Clear();
        if (isAllNew)
        {
            before.Clear();
            Patches.Add(new Rectangle(Point.Empty, picture));
        }

        foreach (var item in items)
        {
            if (!before.Remove(item, out var area) || (item.Paint.Rainbow > 0 && rainbowTime != lastRainbowTime))
                Add(area = AreaOf(item, viewProjection, picture));
            now[item] = area;
        }

        foreach (var (_, vacated) in before)
            Add(vacated);
        lastRainbowTime = rainbowTime;
    }

    /// <summary>Lists those of this frame's items that reach into a patch.</summary>
    public void Select(List<DrawItem> items, Rectangle patch, List<DrawItem> selection)
    {
        selection.Clear();
        foreach (var item in items)
        {
            if (now[item].IntersectsWith(patch))
                selection.Add(item);
        }
    }

    private static Rectangle AreaOf(in DrawItem item, in Matrix4x4 viewProjection, Size picture)
    {
        var (toClip, (near, far)) = (item.Pose * viewProjection, item.Mesh.Bounds);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (behind, beyond) = (0, 0);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                corner % 2 == 0 ? near.X : far.X, corner / 2 % 2 == 0 ? near.Y : far.Y, corner < 4 ? near.Z : far.Z);
            var seen = Vector4.Transform(point, toClip);
            behind += seen.Z < -seen.W ? 1 : 0;
            beyond += seen.Z > seen.W ? 1 : 0;
            (min, max) = (Vector2.Min(min, seen.AsVector2() / seen.W), Vector2.Max(max, seen.AsVector2() / seen.W));
        }

        // What reaches behind the camera has no bounds in the picture.
        var whole = new Rectangle(Point.Empty, picture);
        if (behind > 0 || beyond == 8)
            return behind is > 0 and < 8 ? whole : Rectangle.Empty;

        var (from, to) = (ToPixels(min) - Vector2.One, ToPixels(max) + new Vector2(2));
        return Rectangle.Intersect(whole, Rectangle.FromLTRB((int)from.X, (int)from.Y, (int)to.X, (int)to.Y));

        Vector2 ToPixels(Vector2 clip) =>
            (Vector2.Clamp(clip, new Vector2(-2), new Vector2(2)) + Vector2.One) / 2 * new Vector2(picture.Width, picture.Height);
    }

    private void Add(Rectangle area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        for (var i = Patches.Count - 1; i >= 0; i--)
        {
            var both = Rectangle.Union(area, Patches[i]);
            if (Pixels(both) < Pixels(area) + Pixels(Patches[i]) + PatchCost)
            {
                Patches.RemoveAt(i);
                Add(both);
                return;
            }
        }

        Patches.Add(area);

        static int Pixels(Rectangle rectangle) => rectangle.Width * rectangle.Height;
    }
}
