using Quorvel.Game.Core;

namespace Quorvel.Tools;

/// <summary>The names by which scripts know things: from the screen or scene down, with "#2" on the second of a name.</summary>
public static class Paths
{
    public static string Of(SceneObject thing) => string.Join('/', Steps(thing));

    /// <summary>Whether a path ends at the thing, and its other names are found above it in that order.</summary>
    public static bool Matches(SceneObject thing, string path)
    {
        var wanted = path.Split('/');
        if (!wanted[^1].StartsWith(Plain(thing), StringComparison.Ordinal) || NameOf(thing) != wanted[^1])
            return false;

        var found = Steps(thing)
            .SkipLast(1).Aggregate(0, (next, step) => next < wanted.Length - 1 && step == wanted[next] ? next + 1 : next);
        return found == wanted.Length - 1;
    }

    private static IEnumerable<string> Steps(SceneObject thing) =>
        thing is UICanvasPrime || thing.Parent is null or Scene ? [NameOf(thing)] : [.. Steps(thing.Parent), NameOf(thing)];

    private static string Plain(SceneObject thing) => thing.Name.Replace(' ', '_');

    private static string NameOf(SceneObject thing)
    {
        var elders = thing.Parent?.Children.TakeWhile(other => other != thing).Count(other => other.Name == thing.Name) ?? 0;
        return elders == 0 ? Plain(thing) : $"{Plain(thing)}#{elders + 1}";
    }
}
