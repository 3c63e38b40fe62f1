using SkiaSharp;

namespace Quorvel.Desktop.Painting;

/// <summary>Finished pictures of sprites, shapes and texts. Over its budget, it drops those unused for longest.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 64 << 20;
    private const int MostRasters = 1500;

    private readonly Dictionary<RasterKey, Raster> rasters = [];
    private long bytes;
    private long uses;

    public Raster? Find(in RasterKey key)
    {
        if (rasters.TryGetValue(key, out var raster))
            raster.LastUse = ++uses;
        return raster;
    }

    /// <summary>Keeps what <paramref name="draw"/> draws inside <paramref name="bounds"/>.</summary>
    public Raster Add(in RasterKey key, SKRect bounds, Action<SKCanvas> draw)
    {
        var whole = SKRectI.Ceiling(bounds, outwards: true);
        var info = new SKImageInfo(Math.Max(whole.Width, 1), Math.Max(whole.Height, 1), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear();
        surface.Canvas.Translate(-whole.Left, -whole.Top);
        draw(surface.Canvas);
        bytes += info.BytesSize;
        return rasters[key] = new Raster(surface.Snapshot(), whole) { LastUse = ++uses };
    }

    public void Trim()
    {
        if (bytes > BudgetBytes || rasters.Count > MostRasters)
            Drop(rasters.Count / 3 + 1);
    }

    public void Dispose() => Drop(rasters.Count);

    private void Drop(int count)
    {
        foreach (var (key, raster) in rasters.OrderBy(pair => pair.Value.LastUse).Take(count).ToList())
        {
            bytes -= raster.Image.Info.BytesSize;
            raster.Image.Dispose();
            rasters.Remove(key);
        }
    }
}

/// <summary>All that decides how a raster looks.</summary>
internal readonly record struct RasterKey(object Subject, SKSize Size, float Density = 0, object? Style = null, int Variant = 0)
{
    public Rect? Crop { get; init; }
}

/// <summary>A picture, and where it lies in the space that it was drawn in.</summary>
internal sealed record Raster(SKImage Image, SKRectI Bounds)
{
    public long LastUse { get; set; }
}
