using Quorvel.Game.Theme;

namespace Quorvel.Game.Core;

// Stock fades and scale effects. They run in game time unless they say otherwise.
public static partial class ExtensionMethodUltimate
{
    public static void SetAlpha(this Graphic image, float value) => image.Tint = image.Tint.WithAlpha(value);

    public static float GetAlpha(this Graphic image) => image.Tint.A;

    public static void FadeColorAlpha(this Graphic image, float start, float end, float time, Easing ease, Action? task = null)
    {
        var colour = image.Tint;
        image.SetAlpha(start);
        Tween.Value(image, start, end, time, alpha => image.Tint = colour.WithAlpha(alpha)).Eased(ease).Then(task);
    }

    /// <summary>Fades all the way in or out, in real time.</summary>
    public static Tween Fade(this Widget group, bool isFadeToOne, float duration) =>
        group.Fade(isFadeToOne, null, duration).InRealTime();

    public static Tween Fade(this Widget group, bool isFadeToOne, Action? task, float duration)
    {
        group.Alpha = isFadeToOne ? 0 : 1;
        return group.FadeTo(1 - group.Alpha, duration).Eased(isFadeToOne ? Ease.OutSine : Ease.InSine).Then(task);
    }

    /// <summary>Grows from nothing to a scale, and then snaps to 1.</summary>
    public static void Popup(this SceneObject target, float duration, float originXYZScale, Curve? curve = null) =>
        ScaleBetween(target, 0, originXYZScale, duration, curve).Then(() => target.Scale = 1);

    public static void Shrink(this SceneObject target, float duration, float originXYZScale, Curve? curve = null) =>
        ScaleBetween(target, originXYZScale, 0, duration, curve);

    /// <summary>Dips a little, runs the task at the bottom, and comes back.</summary>
    public static Tween PopingCHange(this SceneObject target, Action? task)
    {
        var scale = target.LocalScale;
        return target.ScaleTo(scale * 0.94f, 0.24f).Eased(Ease.Linear).Then(task)
            .Then(() => target.ScaleTo(scale, 0.18f).Eased(Ease.OutSine));
    }

    public static Tween DropDownTo(this Widget rect, float targetHeight, float duration) =>
        Tween.Value(rect, rect.Size, rect.Size with { Y = targetHeight }, duration, size => rect.Size = size).Eased(Ease.OutSine);

    /// <summary>Shrinks to nothing and switches off the object, or another one that holds it.</summary>
    public static void Disappear(this SceneObject target, float duration, SceneObject? holder = null) =>
        target.DisappearTask(null, duration, holder);

    public static void DisappearTask(this SceneObject target, Action? task, float duration, SceneObject? holder = null) =>
        target.ScaleTo(0, duration).Eased(Ease.Linear).Then(() => (holder ?? target).IsOn = false).Then(task);

    private static Tween ScaleBetween(SceneObject target, float from, float to, float duration, Curve? curve)
    {
        target.Scale = from;
        return target.ScaleTo(to, duration).Eased(curve is null ? Ease.OutSine : curve.At);
    }
}
