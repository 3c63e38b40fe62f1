using System.Net.Http.Headers;
using System.Text;

namespace Quorvel.Services;

/// <summary>Real web requests, with the usual certificate checks, a time limit and a cap on the size of a reply.</summary>
public sealed class WebClient : IHttp, IDisposable
{
    private const int LargestReply = 4_000_000;

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(20);

    // Made on first use: a game on its stand-ins never needs the network stack.
    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = TimeLimit,
            MaxResponseContentBufferSize = LargestReply,
        });

    /// <summary>The requests that have been sent and have not been finished yet.</summary>
    public int InFlight { get; private set; }

    public void Send(HttpCall call)
    {
        var stage = Stage.Current;
        var abort = new CancellationTokenSource();
        call.Aborted += abort.Cancel;
        InFlight++;
        _ = Task.Run(async () =>
        {
            var reply = await Exchange(call.Request, abort.Token);
            stage.Post(() =>
            {
                InFlight--;
                call.Finish(reply);
                abort.Dispose();
            });
        });
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private static HttpRequestMessage ToMessage(HttpRequest request, Uri address)
    {
        var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, address);
        foreach (var (name, value) in request.Headers)
        {
            // The type belongs to the body, so even a GET that names one needs an empty body to carry it.
            if (name == "Content-Type")
                message.Content = new StringContent(request.Body ?? "", new MediaTypeHeaderValue(value));
            else
                message.Headers.Add(name, value);
        }

        message.Content ??= request.Body is null ? null : new StringContent(request.Body);
        return message;
    }

    private async Task<HttpReply> Exchange(HttpRequest request, CancellationToken abort)
    {
        if (!Uri.TryCreate(request.Address, UriKind.Absolute, out var address)
            || address is not ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
        {
            return HttpReply.Failure("Only https addresses are used, or http on this machine.");
        }

        try
        {
            using var message = ToMessage(request, address);
            using var response = await client.Value.SendAsync(message, abort);
            var body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(abort));
            return new HttpReply(body, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}")
            {
                Headers = response.Headers.NonValidated.ToDictionary(
                    header => header.Key.ToLowerInvariant(), header => header.Value.ToString()),
            };
        }
        catch (Exception exception)
        {
            // Whatever went wrong out there, the caller is owed an answer.
            return HttpReply.Failure(exception.Message);
        }
    }
}
