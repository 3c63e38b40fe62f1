namespace Quorvel.Game.Board;

/// <summary>What a vehicle looks like. The rules only switch and set; they shake <see cref="Body"/> and scale the mark.</summary>
public sealed class VehicleLook : SceneObject
{
    public VehicleLook(VehicleTemplate template)
    {
        Body = Add(new SceneObject("Body"));
        Mark = Body.Add(new SceneObject("Mark") { LocalPosition = new Vector3(0, template.Height, 0) });
        Arrow = Mark.Add(new SceneObject("Arrow"));
        Question = Mark.Add(new SceneObject("Question") { IsOn = false });
        Smoke = Add(new SceneObject("Smoke") { IsOn = false, LocalPosition = template.RearHook });
        Siren = Body.Add(new SceneObject("Siren") { IsOn = false });

        // UNBUILT: the meshes, and the effect of every property and method below.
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
    public bool IsOpen { get; set; }

    /// <summary>After <see cref="PaintGray"/>: 0 is grey, 1 the vehicle's own colour.</summary>
    public float GrayFade { get; set; }

    /// <summary>After <see cref="PaintLinked"/>: 0 is the first colour, 1 the second.</summary>
    public float LinkBlend { get; set; }

    /// <summary>After <see cref="PaintLinked"/>: the strength of the rainbow shimmer, from 0 to 1.</summary>
    public float LinkShimmer { get; set; }

    /// <summary>A fire truck, police car or military vehicle under a cover, which shows its shape but not its livery.</summary>
    public bool IsCovered { get; set; }

    /// <summary>An open double-decker whose upper deck is left out, with a sign of its colour in its place.</summary>
    public bool IsUpperDeckHidden { get; set; }

    /// <summary>Plain paint, which ends any other. A special kind goes back to its livery.</summary>
    public void Paint(JunkColor color) { } // UNBUILT

    public void PaintGray(JunkColor color) { } // UNBUILT

    public void PaintRainbow(JunkColor color) { } // UNBUILT

    public void PaintLinked(JunkColor own, JunkColor other) { } // UNBUILT

    public void PaintDecks(JunkColor lower, JunkColor upper) { } // UNBUILT

    /// <summary>The burst when the cover comes off.</summary>
    public void PlayShowBurst() { } // UNBUILT

    /// <summary>The puff when a multi-direction vehicle turns round.</summary>
    public void PlayTurnPuff() { } // UNBUILT
}
