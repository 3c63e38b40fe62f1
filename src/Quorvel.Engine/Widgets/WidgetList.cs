using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>The active widgets from back to front. Drawing and hit testing both read it, so they cannot disagree.</summary>
public sealed class WidgetList
{
    private readonly List<PlacedWidget> items = [];
    private readonly List<PlacedWidget> layers = [];

    public ReadOnlySpan<PlacedWidget> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>
    /// The topmost canvas that hangs in the scene: lifted objects go above its sorting order and below the rest.
    /// </summary>
    public Canvas? Veil { get; private set; }

    /// <summary>Reads the current stage afresh.</summary>
    public WidgetList Refresh()
    {
        items.Clear();
        layers.Clear();
        Visit(Stage.Current.Root, PlacedWidget.Outermost, isListing: false);
        Veil = null;
        foreach (var layer in layers)
        {
            Enter(layer, isListing: true);
            if (layer.Widget is Canvas { SceneDistance: not null } hung)
                Veil = hung;
        }

        return this;
    }

    /// <summary>The widget that a press at a canvas point would land on, whether live or dead.</summary>
    public Widget? HitAt(Vector2 point)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.Widget.IsTarget && !item.IsGhost && item.Clip.Contains(point) && item.Widget.Contains(point))
                return item.Widget;
        }

        return null;
    }

    // The tree is walked twice: once to find the layers and sort them, then layer by layer to list the widgets.
    private void Visit(SceneObject parent, in PlacedWidget above, bool isListing)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.IsActive)
                continue;

            if (child is not Widget widget)
            {
                Visit(child, above, isListing);
            }
            else if (widget is not Canvas { OverridesSorting: true } canvas)
            {
                Enter(above.Child(widget), isListing);
            }
            else if (!isListing)
            {
                var layer = above.Child(canvas) with { SortingOrder = canvas.SortingOrder, Clip = Rect.WholeCanvas };
                InsertInOrder(layer);
                Enter(layer, isListing);
            }
        }
    }

    private void Enter(in PlacedWidget placed, bool isListing)
    {
        var widget = placed.Widget;
        if (isListing)
            items.Add(placed);
        else
            widget.Prepare();

        Visit(widget, widget.IsMask ? placed with { Clip = placed.Clip.Intersect(widget.CanvasRect) } : placed, isListing);
    }

    private void InsertInOrder(in PlacedWidget layer)
    {
        var index = layers.Count;
        while (index > 0 && layers[index - 1].SortingOrder > layer.SortingOrder)
            index--;
        layers.Insert(index, layer);
    }
}
