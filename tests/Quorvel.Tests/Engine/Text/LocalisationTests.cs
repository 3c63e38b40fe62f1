/*
 * Checks that labels follow the current language, that missing texts are taken from English, and
 * that names typed by players pass through as plain text. The language files are set up in the
 * constructor, before a phrase is looked up.
 */
namespace Quorvel.Tests.Engine;

public sealed class LocalisationTests : BareStage
{
    public LocalisationTests()
    {
        Files["text/en.json"] = """{ "hello": "Hello, {0}!", "only": "English" }""";
        Files["text/de.json"] = """{ "hello": "Hallo, {0}!" }""";
    }

    [Fact]
    public void ALabelFollowsTheLanguageAndFallsBackToEnglish()
    {
        var label = new Label(Phrase.Of("hello", Phrase.Of("only")), new TextStyle(40, Colour.Black));
        var loud = new Label(Phrase.Upper(label.Phrase), label.Style);
        Assert.Equal(("Hello, English!", "HELLO, ENGLISH!"), (label.Text, loud.Text));

        // The labels were built before the change, so they must look their phrases up again.
        Localisation.Language = "de";

        Assert.Equal(("Hallo, English!", "HALLO, ENGLISH!"), (label.Text, loud.Text));
        // Both labels ask for the missing text, yet it is listed once.
        Assert.Equal(["de: only"], Localisation.Missing);
    }

    /// <summary>
    /// These names look like a sprite tag, an escaped bracket and a placeholder, and must be
    /// neither interpreted nor filled in.
    /// </summary>
    [Theory]
    [InlineData("<sprite=items/coin>")]
    [InlineData("<<colour=FF0000>{0}")]
    public void ANameIsShownAsItWasTyped(string name) =>
        Assert.Equal($"Hello, {name}!", RichText.Plain(Phrase.Of("hello", Phrase.Literal(name)).ToString()));
}
