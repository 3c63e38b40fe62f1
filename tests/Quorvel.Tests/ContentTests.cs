/*
 * Compares the repository's own source and content folders, so it has to run where the checkout it
 * was compiled from still exists. String literals are collected from the C# code by pattern, then
 * filtered by shape into text terms and sprite names. Names that are put together at run time
 * never appear as literals and are added by hand. AssertSame then reports differences in both
 * directions, while the language and sound tests also look at the contents.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Game.Online;
using Quorvel.Game.Screens;

namespace Quorvel.Tests;

/// <summary>Holds the texts, sprites and sounds against the code that names them: none absent, none unused.</summary>
public sealed partial class ContentTests : Journey
{
    /// <summary>
    /// The compiler supplies the path of this source file, which lies two folders below the root.
    /// </summary>
    private static readonly string Repository = FolderOfThisFile() + "/../..";

    /// <summary>Every string that is written out in the game's code.</summary>
    private static readonly HashSet<string> Literals =
    [
        .. Directory.EnumerateFiles($"{Repository}/src", "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Literal().Matches(File.ReadAllText(file)))
            .Select(literal => literal.Groups["text"].Value),
    ];

    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    [Fact]
    public void TheEnglishHasTheTermsThatTheCodeNamesAndNoOthers()
    {
        var terms = Texts(Localisation.English).Keys;
        // A literal counts if the English has it or if it merely looks like a term; the second
        // half is what finds absent ones. A name such as "save.json" has the same shape and is
        // excluded by its ending.
        var named = Literals.Where(text => terms.Contains(text) || (Term().IsMatch(text) && !FileName().IsMatch(text)));

        // The twelve month terms are built by TermOf, so no literal names them.
        AssertSame([.. named, .. Enumerable.Range(1, 12).Select(UITopMonthItem.TermOf)], terms);
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void ALanguageHasEveryTermWithThePlaceholdersAndTagsOfTheEnglish(string code)
    {
        var (english, texts) = (Texts(Localisation.English), Texts(code));

        AssertSame(english.Keys, texts.Keys);
        // The dictionary keeps the order of the file, so this requires the file itself to be
        // sorted by ordinal value.
        Assert.Equal(texts.Keys.Order(StringComparer.Ordinal), texts.Keys);
        Assert.All(texts, text =>
        {
            Assert.NotEqual("", text.Value.Trim());
            // MarkupOf sorts what it finds, so a translation may move placeholders and tags but
            // not drop, add or alter them.
            Assert.Equal(MarkupOf(english[text.Key]), MarkupOf(text.Value));
        });
    }

    [Fact]
    public void TheArtHasTheSpritesThatAreNamedAndNoOthers()
    {
        var art = $"{Repository}/content/art";
        var sprites = Directory.EnumerateFiles(art, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(art, file).Replace('\\', '/').Replace(".svg", ""));
        // Sprites can also be named inside rich text tags, both in code and in the English texts.
        var inTags = Literals.Concat(Texts(Localisation.English).Values).SelectMany(RichText.Parse).Select(span => span.Sprite);
        var named = Literals.Concat(inTags.OfType<string>()).Where(text => Sprite().IsMatch(text));

        // Has to come before ComposedSprites, which reads the current profile data.
        Start();
        AssertSame([.. named, .. ComposedSprites()], sprites);
    }

    [Fact]
    public void EverySoundThatCanBeNamedCanBeHeard()
    {
        var (sounds, music) = (SoundBank.Clips.soundDatas, SoundBank.Clips.musicDatas);

        // Order matters here too: each clip must stand at the position of its name in the enum.
        Assert.Equal(Enum.GetNames<SoundType>(), sounds.Select(sound => sound.clip.Name));
        Assert.Equal(Enum.GetNames<MusicType>(), music.Select(piece => piece.clip.Name));
        // A clip without a single sample above 0.1 counts as silent.
        Assert.All(sounds.Concat(music), sound => Assert.Contains(sound.clip.Samples, sample => sample > 0.1f));
    }

    /// <summary>The sprites whose names the game puts together as it runs.</summary>
    private static IEnumerable<string> ComposedSprites() =>
    [
        .. ProfileDataFragment.cur.spr_avatars,
        .. ProfileDataFragment.cur.spr_frames,
        .. Numbered("icons/medal-", 1, 3),
        .. Numbered("items/coins-", 1, 6),
        .. Numbered("race/car-", 0, 5),
        .. Numbered("space/rocket-0", 1, 3),
        .. from planet in (string[])["moon", "mars", "saturn"]
           from picture in (string[])["", "sky-"]
           select $"space/{picture}{planet}",
        .. from look in Enum.GetValues<ChestLook>()
           from part in (string[])["-base", "-lid", ""]
           where part != "" || look <= ChestLook.GiftRed
           select look.Sprite() + part,
        .. from puzzle in Puzzle.All
           from piece in Enumerable.Range(0, puzzle.PieceCount)
           from sprite in (string[])[puzzle.CutOf(piece), puzzle.EdgeOf(piece)]
           select sprite,
    ];

    /// <summary>
    /// The last argument is a count, not an end: 0 and 5 give race/car-0 to race/car-4.
    /// </summary>
    private static IEnumerable<string> Numbered(string stem, int first, int count) =>
        Enumerable.Range(first, count).Select(number => stem + number);

    private static void AssertSame(IEnumerable<string> named, IEnumerable<string> present)
    {
        // Both directions are gathered before the assertion, so one run lists all differences.
        // Except ignores repeats, so a name may be used many times.
        List<string> flaws =
        [
            .. named.Except(present).Select(name => $"absent: {name}"),
            .. present.Except(named).Select(name => $"unused: {name}"),
        ];
        Assert.True(flaws.Count == 0, string.Join('\n', flaws));
    }

    /// <summary>
    /// The strict options reject a key that appears twice, which would otherwise hide one of the
    /// texts.
    /// </summary>
    private static OrderedDictionary<string, string> Texts(string code) =>
        JsonSerializer.Deserialize<OrderedDictionary<string, string>>(
            File.ReadAllText($"{Repository}/content/text/{code}.json"), JsonSerializerOptions.Strict) ?? [];

    private static IEnumerable<string> MarkupOf(string text) => Markup().Matches(text).Select(mark => mark.Value).Order();

    private static string? FolderOfThisFile([CallerFilePath] string file = "") => Path.GetDirectoryName(file);

    /// <summary>
    /// The quotes are not consumed, so the code between two literals matches as well. The later
    /// filters by shape drop such pieces.
    /// </summary>
    [GeneratedRegex("""(?<=")(?<text>[^"\n]+)(?=")""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"^(?!com\.)[a-z_]+(\.[a-z_]+)+$")]
    private static partial Regex Term();

    [GeneratedRegex(@"\.(db|jsonl?|lock|log)$")]
    private static partial Regex FileName();

    /// <summary>
    /// Braces do not fit this pattern, so an interpolated name is not picked up and belongs in
    /// ComposedSprites.
    /// </summary>
    [GeneratedRegex("^(?!application/|api/)[a-z]+/[a-z0-9/-]+$")]
    private static partial Regex Sprite();

    /// <summary>
    /// A lone brace matches by itself, so a damaged placeholder such as "{0" differs from the
    /// English "{0}".
    /// </summary>
    [GeneratedRegex(@"\{\d+\}|<[^>]*>|[{}]")]
    private static partial Regex Markup();
}
