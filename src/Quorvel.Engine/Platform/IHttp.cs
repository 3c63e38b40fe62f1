namespace Quorvel.Engine;

/// <summary>Web requests.</summary>
public interface IHttp
{
    /// <summary>Sends the call's request, and finishes the call on a later frame, on the game's thread.</summary>
    void Send(HttpCall call);
}

/// <summary>A GET, or a POST when it has a body.</summary>
public sealed record HttpRequest(string Address, string? Body = null)
{
    public static IReadOnlyDictionary<string, string> JsonHeaders { get; } =
        new Dictionary<string, string> { ["Content-Type"] = "application/json" };

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
}

/// <summary>What came of a request. <see cref="Error"/> is set when nothing came, and for a status that is no success.</summary>
public sealed record HttpReply(string Body, string? Error = null)
{
    /// <summary>By lower-case name.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public static HttpReply Failure(string error) => new("", error);
}

/// <summary>One request on its way; a routine waits until it has a <see cref="Reply"/>.</summary>
public sealed class HttpCall(HttpRequest request)
{
    /// <summary>Raised when the caller gives up, so that the sender can let go too.</summary>
    public event Action? Aborted;

    public HttpRequest Request => request;

    public HttpReply? Reply { get; private set; }

    public bool IsDone => Reply is not null;

    /// <summary>Gives the call its reply, unless it has one.</summary>
    public void Finish(HttpReply reply) => Reply ??= reply;

    public void Abort()
    {
        if (IsDone)
            return;

        Finish(HttpReply.Failure("Request aborted"));
        Aborted?.Invoke();
    }
}

/// <summary>The short way to send a request.</summary>
public static class HttpExtensions
{
    public static HttpCall Send(this IHttp http, HttpRequest request)
    {
        var call = new HttpCall(request);
        http.Send(call);
        return call;
    }
}
