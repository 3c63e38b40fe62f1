using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

/// <summary>Questions that may be asked of an actor that is not there.</summary>
public static class ActorExtensions
{
    /// <summary>False for a null reference and for an old reference to something destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Actor? actor) => actor is { IsDestroyed: false };

    /// <summary>The actor, or null once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? actor) where T : Actor => actor.Exists() ? actor : null;
}
