/*
 * Builds a striped band with a title and a crest of skulls between two flames, and registers a
 * single clip that moves both. Enabling the object plays that clip, so turning the banner on is
 * all it takes to run it.
 */
namespace Quorvel.Game.Screens;

/// <summary>The band that sweeps across the board at the start of a hard level.</summary>
internal sealed class HardLevelBanner : Puppet
{
    public const float Seconds = 2.42f;

    private const string Sweep = "sweep";

    public HardLevelBanner(Phrase title, Hue hue, int skulls)
    {
        IsOn = false;
        var band =
            this.AddShape(new ShapeStyle(hue.Main, hue.Dark) { Outline = 10, OutlineColour = hue.Ink, Shadow = 14 }, 1200, 230);
        band.AddImage("screens/hazard", 1200, 34).At(0, 112);
        band.AddImage("screens/hazard", 1200, 34).At(0, -112);
        band.AddLabel(title, Lettering.White(104, hue), 960).At(0, -4);
        var crest = this.AddRow(-14, "Crest").At(0, 190);
        crest.AddImage("icons/flame", 140).Turned(16);
        for (var i = 0; i < skulls; i++)
            crest.AddImage("icons/skull", 190);
        crest.AddImage("icons/flame", 140).Turned(-16);

        // Keys pair a second with a value: the band overshoots to 30, rests at 0 from 0.4 to 2.05,
        // and is gone by 2.35.
        AddClip(Sweep, Seconds)
            .MoveX(band, (0, -1250), (0.28f, 30), (0.4f, 0), (2.05f, 0), (2.35f, 1250))
            .Scale(crest, (0.2f, 0), (0.48f, 1.2f), (0.62f, 1), (1.2f, 1.08f), (1.9f, 1), (2.15f, 0));
    }

    protected override void OnEnable() => Play(Sweep);
}
