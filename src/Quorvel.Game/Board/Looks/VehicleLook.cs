using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>What a vehicle looks like. The rules only switch and set; they shake <see cref="Body"/> and scale the mark.</summary>
public sealed class VehicleLook : SceneObject
{
    private readonly VehicleTemplate template;
    private readonly Material paint;
    private readonly Model shell;
    private readonly Model? upperDeck;
    private readonly SceneObject roof;
    private readonly SceneObject? kindSign;
    private Particles? puff;
    private Coating coating;
    private (Colour Own, Colour Other) colours = (Colour.White, Colour.White);

    public VehicleLook(VehicleTemplate template)
    {
        this.template = template;
        paint = new Material(_ => CurrentPaint());
        Add(new Shadow(VehicleMeshes.GroundShadow(template), template.Height));
        Body = Add(new SceneObject("Body"));
        shell = Body.Add(new Model(material: paint, name: "Shell"));
        if (template.Model == VehicleModel.DoubleDecker)
            upperDeck = Body.Add(new Model(material: new Material(), name: "UpperDeck"));

        roof = Body.Add(new SceneObject("Roof"));
        Mark = roof.Add(new SceneObject("Mark") { LocalPosition = new Vector3(0, template.Height, 0) });
        Arrow = Mark.Add(new Model(VehicleMeshes.Arrow(template), upperDeck?.Material ?? paint, "Arrow"));
        Question = Mark.Add(new UnturnedModel(VehicleMeshes.Question(), paint) { IsOn = false });
        if (TailSignLook.OfKind(template) is { } sign)
            kindSign = roof.Add(sign);

        Smoke = Add(new Particles(Effects.Exhaust) { IsOn = false, PlaysWhenShown = true, LocalPosition = template.Exhaust });
        Siren = roof.Add(
            new SirenLook { IsOn = false, LocalPosition = new Vector3(0, template.Height + 0.06f, template.Length * 0.23f) });
        ChooseMeshes();
    }

    private enum Coating
    {
        Plain,
        Gray,
        Rainbow,
        Linked,
    }

    /// <summary>How far the rainbow of the Refresh booster has swept over all vehicles that wear it, from 0 to 1.</summary>
    public static float RainbowSweep { get; set; }

    public SceneObject Body { get; }

    /// <summary>Holds the arrow and the question mark on the roof.</summary>
    public SceneObject Mark { get; }

    public SceneObject Arrow { get; }

    public SceneObject Question { get; }

    public SceneObject Smoke { get; }

    /// <summary>The flashing lights of an ambulance or a fire truck.</summary>
    public SceneObject Siren { get; }

    /// <summary>An open vehicle has no roof, and so no mark, and shows its seats.</summary>
    public bool IsOpen
    {
        get;
        set
        {
            field = value;
            ChooseMeshes();
        }
    }

    /// <summary>After <see cref="PaintGray"/>: 0 is grey, 1 the vehicle's own colour.</summary>
    public float GrayFade { get; set; }

    /// <summary>After <see cref="PaintLinked"/>: 0 is the first colour, 1 the second.</summary>
    public float LinkBlend { get; set; }

    /// <summary>After <see cref="PaintLinked"/>: the strength of the rainbow shimmer, from 0 to 1.</summary>
    public float LinkShimmer { get; set; }

    /// <summary>A fire truck, police car or military vehicle under a cover, which shows its shape but not its livery.</summary>
    public bool IsCovered
    {
        get;
        set
        {
            field = value;
            ChooseMeshes();
        }
    }

    /// <summary>An open double-decker whose upper deck is left out, with a sign of its colour in its place.</summary>
    public bool IsUpperDeckHidden
    {
        get;
        set
        {
            field = value;
            ChooseMeshes();
        }
    }

    /// <summary>Plain paint, which ends any other. A special kind goes back to its livery.</summary>
    public void Paint(JunkColor color) => Coat(Coating.Plain, color);

    public void PaintGray(JunkColor color)
    {
        GrayFade = 0;
        Coat(Coating.Gray, color);
    }

    public void PaintRainbow(JunkColor color) => Coat(Coating.Rainbow, color);

    public void PaintLinked(JunkColor own, JunkColor other) => Coat(Coating.Linked, own, other);

    public void PaintDecks(JunkColor lower, JunkColor upper)
    {
        Paint(lower);
        upperDeck?.Material?.Colour = Palette.Of(upper);
    }

    /// <summary>The burst when the cover comes off.</summary>
    public void PlayShowBurst() => PlayPuff(size: 1);

    /// <summary>The puff when a multi-direction vehicle turns round.</summary>
    public void PlayTurnPuff() => PlayPuff(size: 0.6f);

    private void Coat(Coating next, JunkColor own, JunkColor? other = null) =>
        (coating, colours) = (next, (Palette.Of(own), Palette.Of(other ?? own)));

    // A link only shimmers, as its vehicle's colour must still be plain to see.
    private Paint CurrentPaint() => coating switch
    {
        _ when IsCovered => new Paint(Palette.Hidden),
        Coating.Gray => new Paint(Palette.Hidden.Mix(colours.Own, GrayFade)),
        Coating.Rainbow => new Paint(colours.Own, RainbowSweep),
        Coating.Linked => new Paint(colours.Own.Mix(colours.Other, LinkBlend), LinkShimmer * 0.16f),
        _ => new Paint(colours.Own),
    };

    private void ChooseMeshes()
    {
        roof.IsOn = !IsOpen;
        kindSign?.IsOn = !IsCovered;
        shell.Mesh = IsCovered && !IsOpen ? VehicleMeshes.Covered(template) : VehicleMeshes.Body(template, IsOpen);
        upperDeck?.Mesh = IsOpen && IsUpperDeckHidden
            ? VehicleMeshes.DeckPennant(template)
            : VehicleMeshes.UpperDeck(template, IsOpen);
    }

    private void PlayPuff(float size)
    {
        puff ??= Add(new Particles(Effects.Poof) { LocalPosition = Vector3.UnitY * template.Height / 2 });
        puff.Scale = size;
        puff.Play();
    }
}
