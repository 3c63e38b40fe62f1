/*
 * Keeps one banner strip on the stage and reports its impression once. Load builds the strip and
 * IsShown switches it; they may come in either order, since both end in Refresh, which acts on the
 * state they share.
 */
using Quorvel.Game.Monetisation;
using Quorvel.Game.Theme;

namespace Quorvel.Services;

/// <summary>A placeholder in the strip that the screens keep free. Its one impression is its first showing.</summary>
internal sealed class HouseBanner(LocalAds network) : IBanner
{
    private const float UsualHeight = 50;

    private Canvas? strip;
    private string placement = "";
    private bool isPaid;

    public event Action<float, float>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<AdImpression>? Paid;

    public bool IsShown
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Load(string placement, Colour background, bool isCollapsible = false) => network.Answer(() =>
    {
        if (!network.HasFill)
        {
            LoadFailed?.Invoke("No fill");
            return;
        }

        this.placement = placement;
        // Built on the first successful load and then reused, so a later load changes the
        // placement but not the background.
        strip ??= Stage.Current.Lasting.Add(Build(background));
        Refresh();
        // The second value is a scale: multiplied by the first, it gives Edges.BannerHeight.
        Loaded?.Invoke(UsualHeight, Edges.BannerHeight / UsualHeight);
    });

    private static Canvas Build(Colour background)
    {
        var canvas = new Canvas("Banner") { SortingOrder = Layers.Outside };
        var strip = canvas.AddShape(new ShapeStyle(background), CanvasSpace.Width, Edges.BannerHeight).Solid();
        strip.At(0, Edges.Bottom - Edges.BannerHeight / 2).AddImage("icons/ad", 70).At(-430, 0).Faded(0.7f);
        strip.AddLabel("standin.banner", new TextStyle(36, Hue.Slate.Light), 820).At(50, 0);
        return canvas;
    }

    private void Refresh()
    {
        strip?.IsOn = IsShown;
        if (strip is null || !IsShown || isPaid)
            return;

        // Set before the event is posted, so hiding and showing again cannot report a second
        // impression.
        isPaid = true;
        Stage.Current.Post(() => Paid?.Invoke(network.Impression("BANNER", placement)));
    }
}
