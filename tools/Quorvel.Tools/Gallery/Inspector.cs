/*
 * Collects complaints about frames into two sorted sets, so a flaw seen in many frames is listed
 * once. Inspect first checks each label's size and text, then gathers absent sprites, terms and
 * glyphs. One font library serves all the layouts and is asked for its missing characters only
 * after the frame's labels have been laid out.
 */
using System.Text.RegularExpressions;
using Quorvel.Desktop.Painting;

namespace Quorvel.Tools;

/// <summary>Looks a frame over for texts that do not fit, and for absent terms, glyphs and sprites.</summary>
internal sealed partial class Inspector : IDisposable
{
    private readonly FontLibrary fonts = new();

    public SortedSet<string> Clipped { get; } = [];

    public SortedSet<string> Missing { get; } = [];

    public void Inspect(Driver game)
    {
        foreach (var item in game.Labels)
            Inspect((Label)item.Widget, isMasked: item.Clip != Rect.WholeCanvas);

        // An empty name stands for "no sprite" and is skipped before the content is searched.
        Missing.UnionWith(game.Stage.Root.FindAll<Widget>()
            .SelectMany(SpritesOf)
            .Distinct()
            .Where(sprite => sprite.Length > 0 && game.Content.Read($"art/{sprite}.svg") is null)
            .Select(sprite => $"sprite {sprite}"));
        Missing.UnionWith(Localisation.Missing.Select(term => $"term {term}"));
        Missing.UnionWith(fonts.MissingCharacters.Select(character => $"glyph U+{character:X4}"));
    }

    public void Dispose() => fonts.Dispose();

    private static IEnumerable<string> SpritesOf(Widget widget) => widget switch
    {
        Image image => [image.Sprite, image.Stencil ?? ""],
        SpriteEmitter emitter => emitter.Spray.Sprites,
        Label label => RichText.Parse(label.Text).Select(span => span.Sprite ?? ""),
        _ => [],
    };

    /// <summary>
    /// Matches a format slot left unfilled, such as {0} or {1:0.00}, but not {name}.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();

    private void Inspect(Label label, bool isMasked)
    {
        var box = label.CanvasRect;
        // The intersection equals the box only if the box lies wholly inside the canvas grown by
        // 1, which tolerates a slight overhang. A masked label may lie outside, but its text must
        // still fit its own size.
        var leavesCanvas = !isMasked && box.Intersect(Rect.WholeCanvas.Grown(1)) != box;
        if (leavesCanvas || !new TextLayout(label.Text, label.Style, label.Size, fonts).Fits)
            Clipped.Add($"{Paths.Of(label)} \"{label.Text}\"");
        if (Placeholder().IsMatch(label.Text))
            Missing.Add($"value in {Paths.Of(label)} \"{label.Text}\"");
    }
}
