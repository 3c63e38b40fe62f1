using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvel.Engine;

/// <summary>
/// The tags in a label's text: <c>&lt;sprite=items/coin&gt;</c> and <c>&lt;colour=FFD91F&gt;…&lt;/colour&gt;</c>.
/// </summary>
/// <remarks>A doubled "&lt;" stands for a single one; anything else that is not a tag is shown as it is.</remarks>
public static partial class RichText
{
    /// <summary>What stands in the plain text where a sprite goes.</summary>
    public const char SpriteMark = '\uFFFC';

    public static string Sprite(string name) => $"<sprite={name}>";

    public static string Escape(string text) => text.Replace("<", "<<");

    public static string Plain(string text) => string.Concat(Parse(text).Select(span => span.Text));

    public static List<TextSpan> Parse(string text)
    {
        List<TextSpan> spans = [];
        var pending = new StringBuilder();
        Colour? colour = null;
        var read = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            pending.Append(text, read, tag.Index - read);
            read = tag.Index + tag.Length;
            if (tag.Value == "<<")
            {
                pending.Append('<');
                continue;
            }

            Flush();
            if (tag.Groups["sprite"] is { Success: true } sprite)
                spans.Add(new TextSpan(SpriteMark.ToString(), colour, sprite.Value));
            else
                colour = tag.Groups["rgb"] is { Success: true } rgb
                    ? Colour.Hex(int.Parse(rgb.Value, NumberStyles.HexNumber))
                    : null;
        }

        pending.Append(text, read, text.Length - read);
        Flush();
        return spans;

        void Flush()
        {
            if (pending.Length > 0)
                spans.Add(new TextSpan(pending.ToString(), colour, null));
            pending.Clear();
        }
    }

    [GeneratedRegex("<<|<sprite=(?<sprite>[a-zA-Z0-9_/-]+)>|<colour=(?<rgb>[0-9A-Fa-f]{6})>|</colour>")]
    private static partial Regex Tag();
}

/// <summary>A stretch of text in one colour, or one inline sprite.</summary>
public readonly record struct TextSpan(string Text, Colour? Colour, string? Sprite);
