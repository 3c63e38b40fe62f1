namespace Quorvel.Desktop;

/// <summary>
/// This machine cannot show the game: it has no display, or no OpenGL 3.3. The message is one line for the player.
/// </summary>
public sealed class DisplayException(string message) : Exception(message.ReplaceLineEndings(" "));
