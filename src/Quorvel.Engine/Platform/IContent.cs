namespace Quorvel.Engine;

/// <summary>The files that ship with the game, by their path under content/, such as "levels/000.json".</summary>
public interface IContent
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string path);
}
