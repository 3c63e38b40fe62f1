namespace Quorvel.Engine;

/// <summary>A scene that has been built and is held back until it is let in, when it replaces the loaded ones.</summary>
public sealed class SceneLoad(Scene scene)
{
    public bool IsReleased { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Lets the scene in at the start of the next frame.</summary>
    public void Release()
    {
        if (IsReleased)
            return;

        IsReleased = true;
        Stage.Current.Post(() =>
        {
            Stage.Current.ReplaceScenes(scene);
            IsDone = true;
        });
    }
}
