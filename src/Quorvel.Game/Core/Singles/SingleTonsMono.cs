namespace Quorvel.Game.Core;

/// <summary>A single instance whose later copies linger until the end of their first frame.</summary>
public abstract class SingleTonsMono<T> : SceneObject where T : SingleTonsMono<T>
{
    public static T? ins { get => field.OrNull(); private set; }

    public bool isDontDesTroyOnLoad { get; init; }

    protected override void OnCreate()
    {
        if (ins is not null)
        {
            Destroy();
            return;
        }

        ins = (T)this;
        SurvivesSceneChange = isDontDesTroyOnLoad;
    }
}
