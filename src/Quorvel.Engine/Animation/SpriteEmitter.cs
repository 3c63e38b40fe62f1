using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Confetti, splashes and sparkles: throws small sprites from anywhere in its rectangle, in real time.</summary>
public class SpriteEmitter(Spray spray, string? name = null) : Graphic(name)
{
    private readonly List<Fleck> flecks = [];
    private float owed;

    public Spray Spray => spray;

    /// <summary>Whether it plays each time that it becomes active.</summary>
    public bool PlaysOnEnable { get; set; }

    public bool IsEmitting { get; private set; }

    public ReadOnlySpan<Fleck> Flecks => CollectionsMarshal.AsSpan(flecks);

    /// <summary>An inactive emitter ignores it, and does not save the burst for later.</summary>
    public void Play()
    {
        if (!IsActive)
            return;

        IsEmitting = true;
        for (var i = 0; i < spray.Burst; i++)
            Emit();
    }

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => flecks.Clear();

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnFrame()
    {
        var seconds = GameTime.RealDelta;
        for (owed += IsEmitting ? spray.Rate * seconds : 0; owed >= 1; owed--)
            Emit();

        foreach (ref var fleck in CollectionsMarshal.AsSpan(flecks))
        {
            fleck.Velocity = (fleck.Velocity - Vector2.UnitY * spray.Gravity * seconds) * MathF.Exp(-spray.Drag * seconds);
            fleck.Place += fleck.Velocity * seconds;
            fleck.Angle += fleck.Spin * seconds;
            fleck.Age += seconds / fleck.Life;
        }

        flecks.RemoveAll(static fleck => fleck.Age >= 1);
    }

    private static float Draw((float Min, float Max) range) => Chance.Cosmetic.Range(range.Min, range.Max);

    private void Emit()
    {
        var dice = Chance.Cosmetic;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(spray.Direction)));
        flecks.Add(new Fleck
        {
            Sprite = dice.Pick(spray.Sprites),
            Colour = dice.Pick(spray.Colours),
            Place = LocalRect.Min + Size * new Vector2(dice.Fraction(), dice.Fraction()),
            Velocity = new Vector2(cos, sin) * Draw(spray.Speed),
            Size = Draw(spray.Size),
            Angle = spray.Spin == 0 ? 0 : dice.Range(0f, 360),
            Spin = dice.Range(-spray.Spin, spray.Spin),
            Life = Draw(spray.Life),
        });
    }
}

/// <summary>One thing thrown by an emitter. Its age runs from 0 to 1 over its life.</summary>
public record struct Fleck(
    string Sprite, Colour Colour, Vector2 Place, Vector2 Velocity, float Size, float Angle, float Spin, float Life, float Age);
