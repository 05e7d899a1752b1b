/*
 * Gives the network tests a small HTTP server that records what the client really sent and answers
 * as the test decides. A background loop accepts connections and hands them to Serve, which reads
 * one request, queues it and then asks Answer for the reply. Tests meanwhile run game frames
 * through Await until the expected effect shows.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pellmoor.Tests.Services;

/// <summary>A request as it came over the wire.</summary>
public sealed record Request(string Line, string[] Headers, string Body);

/// <summary>A real HTTP server on the loopback address.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        listener.Start();
        // Port 0 lets the system choose a free port, which is known only after the listener has
        // started.
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        });
    }

    public string Address { get; }
    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>Gives the status and the body; null never answers.</summary>
    public Func<Request, (int Status, byte[] Body)?> Answer { get; set; } = _ => Reply("");

    public static (int, byte[]) Reply(string body, int status = 200) => (status, Encoding.UTF8.GetBytes(body));

    /// <summary>Runs frames until something has happened that depends on the network.</summary>
    public static void Await(HeadlessHost host, Func<bool> condition)
    {
        // With 2 ms of sleep a frame, this gives up after 30 seconds at the earliest.
        for (int frame = 0; frame < 15_000 && !condition(); frame++)
        {
            host.Tick();
            Thread.Sleep(2);
        }
        Assert.True(condition());
    }

    public void Dispose()
    {
        // Ends the accept loop and any request left unanswered. A second call does no harm, which
        // lets a test close the server early.
        closing.Cancel();
        listener.Dispose();
    }

    /// <summary>
    /// Reads up to an empty line or the end of the stream. A chunked body "hello" arrives as 5,
    /// hello, 0, and the odd positions give the text.
    /// </summary>
    static async Task<List<string>> ReadBlock(StreamReader reader)
    {
        List<string> lines = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line) lines.Add(line);
        return lines;
    }

    async Task Serve(TcpClient client)
    {
        using var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        var head = await ReadBlock(reader);
        // Chunks alternate with their sizes, and our bodies are single lines.
        string body = head.Contains("Transfer-Encoding: chunked")
            ? string.Concat((await ReadBlock(reader)).Where((_, i) => i % 2 == 1))
            : "";
        var request = new Request(head[0], [.. head.Skip(1)], body);
        // Queued before it is answered, so even a request that gets no reply can be inspected.
        Requests.Enqueue(request);
        if (Answer(request) is not var (status, bytes))
        {
            await Task.Delay(Timeout.Infinite, closing.Token);
            return;
        }
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(bytes);
    }
}
