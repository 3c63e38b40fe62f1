using System.Globalization;
using System.Text;

namespace Quorvel.Desktop.Painting;

/// <summary>What the writing systems of our languages need: which way they run, and where a line may break.</summary>
internal static class Scripts
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst = "、。，．！？：；）」』】〕ー々…・”～ッャュョァィゥェォ!?,.:;)%";
    private const string NeverLast = "（「『【〔“(";

    private enum Flow
    {
        Neutral,
        Number,
        LeftToRight,
        RightToLeft,
    }

    public static bool IsBlank(char letter) => letter is ' ' or '\n' or ZeroWidthSpace;

    public static bool CanBreakBetween(char before, char after, string language)
    {
        if (before == '\n')
            return true;
        if (IsBlank(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        // Thai shows no gaps between its words, so its translations mark them with zero-width spaces.
        if (IsBlank(before) || (before == '-' && char.IsLetter(after)))
            return true;

        // In Japanese, endings and particles stay with their word, and loan words and compounds stay whole.
        var isOneWord = (IsHiragana(after) && char.IsLetter(before))
            || (IsKatakana(before) && IsKatakana(after))
            || (language == "ja" && IsHan(before) && IsHan(after));
        return (IsIdeographic(before) || IsIdeographic(after)) && !isOneWord && !char.IsDigit(before);
    }

    /// <summary>Whether a character belongs to the one before it, and must come from the same font.</summary>
    public static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    /// <summary>A text runs from right to left as a whole when it has any letter that does.</summary>
    public static bool IsRightToLeft(string text) => text.Any(letter => FlowOf(letter) == Flow.RightToLeft);

    /// <summary>
    /// For each character, whether it runs from right to left. Numbers never do; spaces and signs follow their neighbours.
    /// </summary>
    public static bool[] Directions(string text)
    {
        var backwards = new bool[text.Length];
        if (!IsRightToLeft(text))
            return backwards;

        var flows = text.Select(FlowOf).ToArray();
        for (var i = 0; i < text.Length; i++)
        {
            var (before, after) = (i > 0 ? flows[i - 1] : default, i + 1 < text.Length ? flows[i + 1] : default);
            var isInNumber = text[i] switch
            {
                '.' or ',' or ':' or '/' => before == Flow.Number && after == Flow.Number,
                '+' or '-' or '#' or '$' or '×' => after == Flow.Number,
                '%' => before == Flow.Number,
                _ => false,
            };
            var isInLatin = text[i] is not ('(' or ')')
                && flows.Take(i).LastOrDefault(IsStrong) == Flow.LeftToRight
                && flows.Skip(i).FirstOrDefault(flow => flow != Flow.Neutral) is Flow.LeftToRight or Flow.Number;
            backwards[i] = flows[i] == Flow.RightToLeft || (flows[i] == Flow.Neutral && !isInNumber && !isInLatin);
        }

        return backwards;
    }

    private static bool IsStrong(Flow flow) => flow is Flow.LeftToRight or Flow.RightToLeft;

    private static bool IsHiragana(char letter) => letter is >= '\u3041' and <= '\u309F';

    private static bool IsKatakana(char letter) => letter is >= '\u30A1' and <= '\u30FF' and not '・';

    private static bool IsHan(char letter) => letter is >= '\u3400' and <= '\u9FFF';

    private static bool IsIdeographic(char letter) =>
        IsHan(letter) || letter is (>= '\u3000' and <= '\u30FF') or (>= '\uFF00' and <= '\uFFEF');

    private static Flow FlowOf(char letter) => letter switch
    {
        _ when char.IsDigit(letter) => Flow.Number,
        (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') => Flow.RightToLeft,
        _ => char.IsLetter(letter) ? Flow.LeftToRight : Flow.Neutral,
    };
}
