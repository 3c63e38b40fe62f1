namespace Quorvel.Services;

/// <summary>The shipped files in the content folder beside the program, whatever the working folder is.</summary>
public sealed class ContentFolder(string? root = null) : IContent
{
    public string Root { get; } = root ?? Path.Combine(AppContext.BaseDirectory, "content");

    public string? Read(string path)
    {
        var file = Path.Combine(Root, path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }
}
