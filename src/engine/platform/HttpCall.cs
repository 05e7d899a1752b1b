/*
 * Sends a GET or a POST on a pool thread and hands back at once an object to poll. Get and Post
 * both go through Start, whose task composes the request, sends it, and fills in Body and Error
 * before it raises IsDone. Read the results only after that; an exception in the task ends up in
 * Error, not with the caller.
 */
using System.Text;

namespace Pellmoor.Engine.Platform;

/// <summary>One HTTP request. It runs off the main thread; a task waits for it with <c>Wait.Until(() => call.IsDone)</c>.</summary>
public sealed class HttpCall
{
    /// <summary>An answer longer than this is a failure.</summary>
    public const int MaxBytes = 1024 * 1024;

    /// <summary>
    /// Volatile and written last, so a thread that sees true also sees the final Body and Error.
    /// </summary>
    volatile bool isDone;

    HttpCall() { }

    public bool IsDone => isDone;

    /// <summary>Why the call failed (no answer, or an error status), or null.</summary>
    public string? Error { get; private set; }

    public byte[] Body { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpCall Get(string address, float timeout, params (string Name, string Value)[] headers) =>
        Start(address, null, timeout, headers);

    /// <summary>Posts a text as UTF-8, in chunks.</summary>
    public static HttpCall Post(string address, string body, float timeout, params (string Name, string Value)[] headers) =>
        Start(address, body, timeout, headers);

    static HttpCall Start(string address, string? body, float timeout, (string, string)[] headers)
    {
        var call = new HttpCall();
        var network = Runtime.Host.Network;
        _ = Task.Run(async () =>
        {
            try
            {
                // The handler is the host's and outlives this client, so disposing the client must
                // leave it open.
                using var client = new HttpClient(network, disposeHandler: false);
                (client.Timeout, client.MaxResponseContentBufferSize) = (TimeSpan.FromSeconds(timeout), MaxBytes);
                using var request = Compose(address, body, headers);
                using var response = await client.SendAsync(request);
                call.Body = await response.Content.ReadAsByteArrayAsync();
                // Body is already set, so an error status such as 404 leaves both the server's
                // answer and Error to read.
                if (!response.IsSuccessStatusCode) call.Error = $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
            }
            catch (Exception error)
            {
                // HttpClient reports its own timeout as a cancelled task.
                call.Error = error is TaskCanceledException ? "Request timeout" : error.Message;
            }
            call.isDone = true;
        });
        return call;
    }

    static HttpRequestMessage Compose(string address, string? body, (string, string)[] headers)
    {
        var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (body is not null) request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        // Content headers such as Content-Type are refused by the request's collection and go to
        // the body's; a GET has none, so there they are dropped.
        foreach (var (name, value) in headers)
            if (!request.Headers.TryAddWithoutValidation(name, value)) request.Content?.Headers.TryAddWithoutValidation(name, value);
        if (body is not null) request.Headers.TransferEncodingChunked = true;
        return request;
    }
}
