namespace Quorvel.Engine;

/// <summary>Steps a stage's tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Matching(Predicate<Tween> test) => tweens.FindAll(test);

    public void Step()
    {
        // A tween made by another's completion starts with the next frame.
        var clock = Stage.Current.Clock;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
            tweens[i].Step(clock);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
