namespace Quorvel.Game.Core;

/// <summary>The remote rules that mark some 0-based levels as super levels.</summary>
public sealed class SuperLevelPack
{
    public List<int> single = [];
    public List<LevelRange?> include = [];
    public List<int> singleExclude = [];
    public List<LevelRange?> exclude = [];

    /// <summary>A level named on its own is super whatever the exclusions say.</summary>
    public bool Contains(int level) =>
        single.Contains(level) || (Covers(include, level) && !singleExclude.Contains(level) && !Covers(exclude, level));

    private static bool Covers(List<LevelRange?> ranges, int level) =>
        ranges.Exists(range => range?.start <= level && level <= range.end);
}

/// <summary>Levels from one to another, both included.</summary>
public sealed class LevelRange
{
    public int start;
    public int end;
}
