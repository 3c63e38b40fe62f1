/*
 * Each setter hands a small change to With, which applies it at once and returns the same widget,
 * so a chain runs strictly left to right and a later call overrides an earlier one. The generic
 * parameter keeps the widget's own type, so a chain on an Image still ends as an Image. The Add
 * methods create a child, attach it to the parent, size it where a size is given, and return the
 * child, so whatever follows in the chain applies to the child and not the parent.
 */
namespace Quorvel.Engine;

/// <summary>Fluent setters for layout code: <c>panel.AddImage("items/coin", 96).At(-200, 40).Off()</c>.</summary>
public static class WidgetLayout
{
    public static T At<T>(this T widget, float x, float y) where T : Widget => widget.At(new Vector2(x, y));

    public static T At<T>(this T widget, Vector2 place) where T : Widget => widget.With(w => w.Place = place);

    /// <summary>
    /// Goes through the Size setter, so children that have margins are laid out again at once. If
    /// the widget has margins itself, this size lasts only until its parent is next resized.
    /// </summary>
    public static T Sized<T>(this T widget, float width, float height) where T : Widget =>
        widget.With(w => w.Size = new Vector2(width, height));

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    /// <summary>
    /// Fills the parent, now and whenever the parent's size changes, but for a margin at each side and each end.
    /// </summary>
    public static T Filling<T>(this T widget, float sides = 0, float ends = 0) where T : Widget =>
        widget.Filling(sides, ends, sides, ends);

    /// <summary>
    /// Sets both size and place, at once if the parent is a widget. In a 200 by 100 parent with a
    /// central pivot, margins of left 10, top 0, right 30 and bottom 20 give a size of 160 by 80
    /// and, for a central pivot, a place of (-10, 10).
    /// </summary>
    public static T Filling<T>(this T widget, float left, float top, float right, float bottom) where T : Widget =>
        widget.With(w => w.Margins = new Margins(left, top, right, bottom));

    /// <summary>
    /// Call it before Filling: the place is worked out from the pivot when the margins are applied,
    /// and changing the pivot alone does not work it out again.
    /// </summary>
    public static T Pivoted<T>(this T widget, float x, float y) where T : Widget => widget.With(w => w.Pivot = new Vector2(x, y));

    /// <summary>
    /// Replaces the current angle and does not add to it; -90 reads back as 270.
    /// </summary>
    public static T Turned<T>(this T widget, float degrees) where T : Widget => widget.With(w => w.Angle = degrees);

    public static T Scaled<T>(this T widget, float scale) where T : Widget => widget.With(w => w.Scale = scale);

    public static T Faded<T>(this T widget, float alpha) where T : Widget => widget.With(w => w.Alpha = alpha);

    public static T Tinted<T>(this T graphic, Colour tint) where T : Graphic => graphic.With(g => g.Tint = tint);

    public static T Named<T>(this T widget, string name) where T : Widget => widget.With(w => w.Name = name);

    public static T Off<T>(this T widget) where T : Widget => widget.With(w => w.IsOn = false);

    public static T Solid<T>(this T widget) where T : Widget => widget.With(w => w.IsSolid = true);

    /// <summary>
    /// Clips what lies beneath the widget, not the widget itself.
    /// </summary>
    public static T Masking<T>(this T widget) where T : Widget => widget.With(w => w.IsMask = true);

    public static Label Aligned(this Label label, TextAlign align) => label.With(l => l.Align = align);

    /// <summary>Does anything else to the widget, such as adding children, without ending the chain.</summary>
    public static T With<T>(this T widget, Action<T> change) where T : Widget
    {
        change(widget);
        return widget;
    }

    public static Widget AddGroup(this Widget parent, string name) => parent.Add(new Widget(name));

    public static Stack AddRow(this Widget parent, float gap, string name = "Row") =>
        parent.Add(new Stack(Axis.Horizontal, gap, name));

    public static Stack AddColumn(this Widget parent, float gap, string name = "Column") =>
        parent.Add(new Stack(Axis.Vertical, gap, name));

    public static Image AddImage(this Widget parent, string sprite, float side) => parent.AddImage(sprite, side, side);

    public static Image AddImage(this Widget parent, string sprite, float width, float height) =>
        parent.Add(new Image(sprite)).Sized(width, height);

    /// <summary>
    /// With the default sizes the rectangle is empty, so follow it with Sized or Filling.
    /// </summary>
    public static Shape AddShape(this Widget parent, ShapeStyle style, float width = 0, float height = 0) =>
        parent.Add(new Shape(style)).Sized(width, height);

    /// <summary>A label <paramref name="width"/> wide, and high enough for so many lines at the style's full size.</summary>
    public static Label AddLabel(this Widget parent, Phrase phrase, TextStyle style, float width, int lines = 1) =>
        parent.Add(new Label(phrase, style)).Sized(width, style.HeightOf(lines));

    public static ScrollList AddScrollList(
        this Widget parent, string name, float width, float height, float gap = 16, Axis axis = Axis.Vertical) =>
        parent.Add(new ScrollList(name, axis, gap)).Sized(width, height);
}
