/*
 * Builds every tween from a getter and a setter of one property, through Jump for positions and
 * scales and Turn for Euler angles. Both read the start value at the tween's first step, not at
 * the call, so a delayed tween sets off from wherever the object then is. When two tweens run on
 * one property, the one made later is stepped later and its value stands. Killing and completing
 * pick tweens by target from the current stage.
 */
namespace Quorvel.Engine;

/// <summary>Tweens of an object's position, rotation and scale.</summary>
public static class PoseTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float duration) =>
        Towards(target, () => target.Position, position, duration, value => target.Position = value);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float duration) =>
        Towards(target, () => target.LocalPosition, position, duration, value => target.LocalPosition = value);

    /// <summary>
    /// The duration is fixed here from the present distance, though the start is read later. An
    /// object already there gets a duration of 0 and completes at its first step.
    /// </summary>
    public static Tween MoveAtSpeed(this SceneObject target, Vector3 position, float speed) =>
        target.MoveTo(position, Vector3.Distance(target.Position, position) / speed);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float duration) =>
        Towards(target, () => target.LocalScale, scale, duration, value => target.LocalScale = value);

    public static Tween ScaleTo(this SceneObject target, float scale, float duration) =>
        target.ScaleTo(new Vector3(scale), duration);

    /// <summary>Turns to world Euler angles, each the short way round.</summary>
    public static Tween RotateTo(this SceneObject target, Vector3 euler, float duration) =>
        Turn(target, () => target.Euler, euler, duration, value => target.Euler = value);

    public static Tween RotateLocalTo(this SceneObject target, Vector3 euler, float duration) =>
        Turn(target, () => target.LocalEuler, euler, duration, value => target.LocalEuler = value);

    /// <summary>Moves to a world position in one arc, <paramref name="height"/> above the straight way at its middle.</summary>
    public static Tween JumpTo(this SceneObject target, Vector3 position, float height, float duration) =>
        Jump(target, () => target.Position, position, height, duration, value => target.Position = value);

    /// <summary>Kills the tweens whose target is this actor.</summary>
    public static void KillTweens(this Actor target) =>
        Stage.Current.Tweens.Matching(tween => tween.Target == target).ForEach(tween => tween.Kill());

    /// <summary>
    /// Matching returns a new list, so a completion may add tweens while this runs; those are not
    /// completed with the rest.
    /// </summary>
    public static void CompleteTweens(this Actor target) =>
        Stage.Current.Tweens.Matching(tween => tween.Target == target).ForEach(tween => tween.Complete());

    /// <summary>Kills the tweens of this object and of everything beneath it.</summary>
    public static void KillTweensBelow(this SceneObject root)
    {
        // Gathered once, so that each tween needs only a lookup.
        var actors = root.FindAll<Actor?>().ToHashSet();
        Stage.Current.Tweens.Matching(tween => actors.Contains(tween.Target)).ForEach(tween => tween.Kill());
    }

    private static Tween Towards(SceneObject target, Func<Vector3> get, Vector3 to, float duration, Action<Vector3> set) =>
        Jump(target, get, to, height: 0, duration, set);

    private static Tween Jump(
        SceneObject target, Func<Vector3> get, Vector3 to, float height, float duration, Action<Vector3> set) =>
        new(target, duration, () =>
        {
            var from = get();
            // The added height is a parabola: 0 at shares 0 and 1, and 4 * height * 0.5 * 0.5 =
            // height at 0.5.
            return share => set(Vector3.Lerp(from, to, share) + Vector3.UnitY * (4 * height * share * (1 - share)));
        });

    private static Tween Turn(SceneObject target, Func<Vector3> get, Vector3 to, float duration, Action<Vector3> set) =>
        new(target, duration, () =>
        {
            var from = get();
            var turn = new Vector3(
                Rotations.ShortestTurn(from.X, to.X), Rotations.ShortestTurn(from.Y, to.Y), Rotations.ShortestTurn(from.Z, to.Z));
            // Counting back from the target ends exactly on the angles asked for: with a turn of
            // 20 to reach 10, it runs from -10 to 10.
            return share => set(to - turn * (1 - share));
        });
}
