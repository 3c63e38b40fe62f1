/*
 * Keeps a record of each birth and works out place, size, turn and colour from age at every draw.
 * Play adds the bursts at once and, if a style has a rate, starts a routine that goes on until
 * Stop. Both paths go through Emit, which fixes position, rotation and scale at birth, so later
 * moves of the emitter leave flying particles alone.
 */
namespace Quorvel.Engine;

/// <summary>Gives off particles, which face the camera and stay behind when the emitter moves on.</summary>
/// <remarks>Only births are recorded; where a particle has got to is worked out when it is drawn.</remarks>
public class Particles(params ParticleStyle[] styles) : Drawable
{
    private readonly List<Particle> particles = [];
    private Routine? emitting;

    /// <summary>Plays each time that the emitter becomes active.</summary>
    public bool PlaysWhenShown { get; init; }

    public void Play()
    {
        // Without this, playing again would leave two routines emitting; particles still in the
        // air stay.
        Stop();
        ForgetDead();
        foreach (var style in styles)
        {
            for (var i = 0; i < style.Burst; i++)
                Emit(style, (float)i / style.Burst);
        }

        if (Array.Exists(styles, style => style.Rate > 0))
            emitting = StartRoutine(EmitSteadily());
    }

    /// <summary>Gives off no more; those in the air live out their lives.</summary>
    public void Stop() => emitting?.Stop();

    /// <summary>Removes those in the air.</summary>
    public void Clear() => particles.Clear();

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected internal override void Draw(DrawList list)
    {
        // Keeps share below 1 in the loop; past that, a fading colour's alpha would go negative.
        ForgetDead();
        foreach (var (style, birth, origin, scatter, drift, size, spin, colour) in particles)
        {
            var age = GameTime.Now - birth;
            var share = age / style.Life;
            var position = origin + scatter * Ease.OutCubic(share) + drift * age - Vector3.UnitY * style.Gravity * age * age / 2;
            // The 1 gives each particle a tilt at birth: a spin of 90 starts at 90 degrees and
            // reaches 135 after half a second.
            var pose = Matrix4x4.CreateRotationZ(float.DegreesToRadians(spin * (1 + age)))
                * list.FacingCamera(position, new Vector3(size * style.Growth(share)));
            list.Add(style.Mesh, pose, new Paint(style.Fades ? colour.WithAlpha(colour.A * (1 - share * share)) : colour));
        }
    }

    private IEnumerable<Wait> EmitSteadily()
    {
        for (var time = 0f; ; time += GameTime.Delta)
        {
            ForgetDead();
            foreach (var style in styles)
            {
                // Fractions carry over between frames: at a rate of 10 and steady frames of 0.04
                // seconds the products run 0.4, 0.8, 1.2, so the third frame emits one.
                for (var due = (int)(style.Rate * (time + GameTime.Delta)) - (int)(style.Rate * time); due > 0; due--)
                    Emit(style, Chance.Cosmetic.Fraction());
            }

            yield return Wait.NextFrame;
        }
    }

    private void Emit(ParticleStyle style, float turn)
    {
        var (dice, scale) = (Chance.Cosmetic, WorldScale.X);
        // A burst of 4 heads for 0, 0.25, 0.5 and 0.75 of a circle, each up to 0.08 further round.
        var scatter = Footprint.Heading(turn + dice.Range(0, 0.08f)).OnGround() * style.Scatter * dice.Range(0.55f, 1);
        var size = style.Size * (style.Burst == 1 ? 1 : dice.Range(0.5f, 1));
        particles.Add(new Particle(
            style, GameTime.Now, Position, scatter * scale, Vector3.Transform(style.Drift, Rotation) * scale, size * scale,
            dice.Range(-style.Spin, style.Spin), dice.Pick(style.Colours)));
    }

    private void ForgetDead() => particles.RemoveAll(static particle => GameTime.Now - particle.Birth >= particle.Style.Life);

    private readonly record struct Particle(
        ParticleStyle Style, float Birth, Vector3 Origin, Vector3 Scatter, Vector3 Drift, float Size, float Spin, Colour Colour);
}
