namespace Quorvel.Game.Theme;

/// <summary>The movements and particles that make rewards pop and sparkle.</summary>
public static class Flourishes
{
    public const float PopSeconds = 0.24f;

    public static readonly Curve PopCurve = new((0, 0), (0.68f, 1.07f), (1, 1));

    private static readonly Colour[] PartyColours =
        [Hue.Red.Main, Hue.Gold.Main, Hue.Green.Light, Hue.Teal.Light, Hue.Pink.Main, Hue.Purple.Light, Hue.Blue.Light];

    private static readonly Spray Confetti = new()
    {
        Colours = PartyColours,
        Burst = 40,
        Rate = 22,
        Life = (3.5f, 5),
        Size = (22, 36),
        Speed = (100, 1100),
        Direction = (225, 315),
        Spin = 360,
        Gravity = 520,
        Drag = 1.3f,
    };

    private static readonly Spray Splash = new()
    {
        Sprites = ["effects/sparkle", "effects/sparkle", "icons/star"],
        Burst = 16,
        Life = (0.45f, 0.85f),
        Size = (40, 84),
        Speed = (500, 1200),
        Spin = 200,
        Drag = 4,
    };

    private static readonly Spray Sparkle = new()
    {
        Sprites = ["effects/sparkle"],
        Rate = 5,
        Life = (0.7f, 1.2f),
        Size = (36, 72),
        Twinkles = true,
    };

    /// <summary>Grows to full size with a little bounce, in real time, ending any tween that the widget has.</summary>
    public static Tween PopIn(this Widget widget, float fromScale = 0)
    {
        widget.KillTweens();
        widget.Scale = fromScale;
        return widget.ScaleTo(1, PopSeconds).Eased(PopCurve).InRealTime();
    }

    /// <summary>Confetti falling over the whole canvas while it is active.</summary>
    public static SpriteEmitter AddConfetti(this Widget parent) => parent
        .Add(new SpriteEmitter(Confetti, nameof(Confetti)) { PlaysOnEnable = true })
        .Sized(CanvasSpace.Width, 0)
        .At(0, Edges.Top + 30);

    /// <summary>A burst of stars at each <see cref="SpriteEmitter.Play"/>.</summary>
    public static SpriteEmitter AddSplash(this Widget parent) => parent.Add(new SpriteEmitter(Splash, nameof(Splash)));

    /// <summary>Glints that come and go in a rectangle while it is active.</summary>
    public static SpriteEmitter AddSparkles(this Widget parent, float width, float height) =>
        parent.Add(new SpriteEmitter(Sparkle, nameof(Sparkle)) { PlaysOnEnable = true }).Sized(width, height);

    /// <summary>Slowly turning rays of light, to stand behind a reward.</summary>
    public static Image AddRays(this Widget parent, float side) => parent.AddImage("effects/rays", side).Spinning(-18);

    public static T Spinning<T>(this T widget, float degreesPerSecond) where T : Widget =>
        widget.Idling(seconds => widget.Angle = seconds * degreesPerSecond % 360);

    /// <summary>Swells and shrinks for ever, to draw the eye.</summary>
    public static T Pulsing<T>(this T widget, float amount = 0.05f, float period = 1.2f) where T : Widget =>
        widget.Idling(seconds => widget.Scale = 1 + amount * MathF.Sin(MathF.Tau * seconds / period));

    /// <summary>Floats up and down for ever about the place that it has now.</summary>
    public static T Bobbing<T>(this T widget, float height = 10, float period = 2.4f) where T : Widget
    {
        var rest = widget.Y;
        return widget.Idling(seconds => widget.Y = rest + height * MathF.Sin(MathF.Tau * seconds / period));
    }

    /// <summary>Poses the widget every frame from the real seconds since it became active.</summary>
    public static T Idling<T>(this T widget, Action<float> pose) where T : Widget => widget.With(w => w.Attach(new Idle(pose)));

    private sealed class Idle(Action<float> pose) : Behaviour
    {
        private float seconds;

        protected override void OnEnable() => seconds = 0;

        protected override void OnFrame() => pose(seconds += GameTime.RealDelta);
    }
}
