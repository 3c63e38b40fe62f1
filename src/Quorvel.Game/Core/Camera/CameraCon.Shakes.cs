namespace Quorvel.Game.Core;

// Shakes of the view. A strength sets how long, how wide and how fast each one is.
public sealed partial class CameraCon
{
    private const float ReturnSeconds = 0.24f;

    private static readonly ShakeStyle Jolt = new(SecondsPerStrength: 0.08f, DegreesPerStrength: 0.06f, BaseVibrato: 8.75f);
    private static readonly ShakeStyle Rumble = new(SecondsPerStrength: 0.042f, DegreesPerStrength: 0.062f, BaseVibrato: 28.75f);

    private Tween? curShakeTween;
    private Tween? curReturnTween;

    /// <summary>The strength of the shake in progress; 0 when there is none.</summary>
    public int curMaxStrength { get; private set; }

    /// <summary>One shake that dies down. It never interrupts a stronger one.</summary>
    public void ShakeCam(int strength)
    {
        AudioManager.ins.MakeVibrate(HapticKind.MediumImpact);
        if (strength < curMaxStrength)
            return;

        Shake(Jolt, strength).Then(() =>
        {
            curReturnTween = this.MoveLocalTo(Vector3.Zero, ReturnSeconds);
            curMaxStrength = 0;
        });
    }

    /// <summary>A shake that goes on until another replaces it.</summary>
    public void ContinuesShakeCam(int strength) =>
        Shake(Rumble, strength).Repeated(Tween.Forever).WhenKilled(() => curMaxStrength = 0);

    private Tween Shake(ShakeStyle style, int strength)
    {
        curShakeTween?.Kill();
        curReturnTween?.Kill();
        curMaxStrength = strength;
        var vibrato = MathF.Round(strength * 10f / 24 + style.BaseVibrato);
        return curShakeTween =
            this.ShakeRotation(new Vector3(style.DegreesPerStrength * strength), style.SecondsPerStrength * strength, vibrato);
    }

    private sealed record ShakeStyle(float SecondsPerStrength, float DegreesPerStrength, float BaseVibrato);
}
