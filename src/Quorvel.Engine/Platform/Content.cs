using System.Text.Json;

namespace Quorvel.Engine;

/// <summary>Reads the current stage's shipped files. One that is missing or malformed is our mistake, and throws.</summary>
public static class Content
{
    public static T Load<T>(string path) where T : class
    {
        var text = Stage.Current.Host.Content.Read(path) ?? throw new InvalidDataException($"content/{path} is missing.");
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"content/{path} cannot be read: {exception.Message}", exception);
        }
    }
}
