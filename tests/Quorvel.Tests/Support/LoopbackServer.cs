using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvel.Tests;

/// <summary>A real HTTP server on this machine, which answers as a test tells it to and remembers what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Asked> asked = [];
    private readonly List<TcpClient> clients = [];

    /// <param name="answer">The whole HTTP response to a request; null to leave it unanswered.</param>
    public LoopbackServer(Func<Asked, string?> answer)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync();
                lock (clients)
                    clients.Add(client);
                _ = Task.Run(() => Serve(client, answer));
            }
        });
    }

    public string Address { get; }

    public IReadOnlyCollection<Asked> Requests => asked;

    public static string Response(string body, int status = 200, string header = "X: y") =>
        $"HTTP/1.1 {status} -\r\n{header}\r\nConnection: close\r\n"
        + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        listener.Dispose();
        lock (clients)
            clients.ForEach(client => client.Dispose());
    }

    private async Task Serve(TcpClient client, Func<Asked, string?> answer)
    {
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        List<string> head = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);

        var body = new char[int.Parse(head.Find(line => line.StartsWith("Content-Length:"))?.Split(':')[1] ?? "0")];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        var request = new Asked(head, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
        asked.Enqueue(request);
        if (answer(request) is { } response)
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(response));
    }

    /// <summary>A request: its first line and headers, and its body.</summary>
    public sealed record Asked(List<string> Head, string Body);
}
