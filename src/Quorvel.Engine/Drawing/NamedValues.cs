namespace Quorvel.Engine;

/// <summary>
/// Numbers, colours, vectors, matrices or textures under names. A name that was never set reads as the fallback.
/// </summary>
public class NamedValues
{
    // Numbers are animated every frame, and have a table of their own so that setting one allocates nothing.
    private readonly Dictionary<string, float> numbers = [];
    private readonly Dictionary<string, object> others = [];

    public float GetFloat(string name, float fallback = 0) => numbers.GetValueOrDefault(name, fallback);

    public void SetFloat(string name, float value) => numbers[name] = value;

    public T? Get<T>(string name, T? fallback = default) => others.GetValueOrDefault(name) is T value ? value : fallback;

    /// <summary>Stores anything but a number.</summary>
    public void Set(string name, object value) => others[name] = value;

    protected void CopyFrom(NamedValues source)
    {
        foreach (var (name, value) in source.numbers)
            numbers[name] = value;
        foreach (var (name, value) in source.others)
            others[name] = value;
    }
}
