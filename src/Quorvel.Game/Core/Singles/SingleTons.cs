namespace Quorvel.Game.Core;

/// <summary>Base of the managers: the first one to come alive is the instance, and later copies remove themselves.</summary>
public abstract class SingleTons<T> : SceneObject where T : SingleTons<T>
{
    private static T? instance;

    public static T ins => InsOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    /// <summary>For the few callers that can run before the instance exists.</summary>
    public static T? InsOrNull => instance.OrNull();

    /// <summary>The first instance outlives its scene.</summary>
    public bool isDontDesTroyOnLoad { get; init; } = true;

    /// <summary>This copy replaces the instance instead of removing itself.</summary>
    public bool isDestroyOldInstance { get; init; }

    /// <summary>Whether this copy became the instance.</summary>
    public bool isAwakable { get; private set; }

    protected override void OnCreate()
    {
        var old = InsOrNull;
        isAwakable = old is null || isDestroyOldInstance;
        if (!isAwakable)
        {
            DestroyNow();
            return;
        }

        old?.DestroyNow();
        instance = (T)this;
        SurvivesSceneChange = old is null && isDontDesTroyOnLoad;
    }
}
