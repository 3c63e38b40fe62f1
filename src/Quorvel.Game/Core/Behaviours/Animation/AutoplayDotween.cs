namespace Quorvel.Game.Core;

/// <summary>Runs a tween for as long as its object is shown.</summary>
public sealed class AutoplayDotween(Func<Tween> anim) : Behaviour
{
    private Tween? running;

    protected override void OnEnable() => running = anim();

    protected override void OnDisable() => running?.Kill();
}
