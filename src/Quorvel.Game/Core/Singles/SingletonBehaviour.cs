namespace Quorvel.Game.Core;

/// <summary>A scene object that is told when it has been taken as its class's instance.</summary>
public abstract class Singlemono : SceneObject
{
    protected virtual void OnCreateIns() { }
}

/// <summary>A single instance that is looked for in the loaded scenes on first use, and made when there is none.</summary>
public abstract class SingletonBehaviour<T> : Singlemono where T : SingletonBehaviour<T>, new()
{
    private static T? _instance;

    public static T ins
    {
        get
        {
            if (_instance.Exists())
                return _instance;

            var root = Stage.Current.Root;
            _instance = root.FindAll<T>().FirstOrDefault() ?? root.Add(new T { Name = $"__{typeof(T).Name} (Singleton)" });
            _instance.OnCreateIns();
            return _instance;
        }
    }
}
