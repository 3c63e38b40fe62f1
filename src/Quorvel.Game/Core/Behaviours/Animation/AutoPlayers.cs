namespace Quorvel.Game.Core;

/// <summary>Base of the behaviours that set their puppet going whenever it is shown, and stop it when it is hidden.</summary>
public abstract class AutoPlayer : Behaviour
{
    protected Puppet anim => (Puppet)Owner;

    protected abstract void Begin();

    protected sealed override void OnEnable()
    {
        anim.Reset();
        Begin();
    }

    protected sealed override void OnDisable() => anim.Reset();
}

/// <summary>Plays one clip, once.</summary>
public sealed class AutoPlayDefaultAnimation(string clip) : AutoPlayer
{
    protected override void Begin() => anim.Play(clip);
}

/// <summary>Plays two clips by turns, for ever.</summary>
public sealed class DuoAnimContinuos(string firstAnim, string secondAnim) : AutoPlayer
{
    protected override void Begin()
    {
        anim.Enqueue(firstAnim);
        anim.Enqueue(secondAnim).Completed += Begin;
    }
}

/// <summary>Plays one clip from part of the way in and then another three times, for ever.</summary>
public sealed class DuoIdle(string firstAnim, string secondAnim, float offset = 0) : AutoPlayer
{
    protected override void Begin()
    {
        anim.Enqueue(firstAnim).Time = offset;
        anim.Enqueue(secondAnim);
        anim.Enqueue(secondAnim);
        anim.Enqueue(secondAnim).Completed += Begin;
    }
}

/// <summary>Loops two clips at once, both from part of the way in.</summary>
public sealed class DuoPlayAnimSpine(string firstAnim, string secondAnim, float delay = 0) : AutoPlayer
{
    protected override void Begin()
    {
        anim.Play(firstAnim, loops: true, track: 0).Time = delay;
        anim.Play(secondAnim, loops: true, track: 1).Time = delay;
    }
}

/// <summary>Loops any number of clips at once.</summary>
public sealed class MultiSpineAnim(params string[] playAnimation) : AutoPlayer
{
    protected override void Begin()
    {
        foreach (var (track, clip) in playAnimation.Index())
            anim.Play(clip, loops: true, track);
    }
}

/// <summary>Stands on a clip's first frame for some real seconds, and then loops it.</summary>
public sealed class SingleSpineAnim(string playAnimation, float delay = 2) : AutoPlayer
{
    protected override void Begin()
    {
        anim.Play(playAnimation, loops: true);
        anim.TimeScale = 0;
        Timer.ScheduleSupreme(delay, () => anim.OrNull()?.TimeScale = 1);
    }
}

/// <summary>Plays an entrance once, under a looping idle.</summary>
public sealed class SpineLunarOffer(string startAnim, string idleAnim) : AutoPlayer
{
    protected override void Begin()
    {
        anim.Play(startAnim);
        anim.Play(idleAnim, loops: true, track: 1);
    }
}
