/*
 * Provides the HTTP server that the download, bundle, hub and report tests talk to. A background
 * loop accepts connections, and each is served on its own: the request is read, the current Answer
 * function turns it into a reply, the request is recorded, and headers and body are sent as the
 * reply dictates. Tests exchange Answer and inspect Requests while the server runs. Disposing it
 * ends the loop and any stalled reply.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Zelmora.Tests.Game.Data;

/// <summary>
/// RangeFrom is null when the client asked for the whole file.
/// </summary>
public sealed record Request(string Method, string Path, int? RangeFrom, string Body);

/// <summary>What the server says. It may promise more than it sends, and then hang up or hang on.</summary>
public sealed record Reply(int Status, byte[] Body, string Headers = "", int? CutAfter = null, bool Stall = false, bool TellLength = true)
{
    public static Reply Text(int status, string body) => new(status, Encoding.UTF8.GetBytes(body));

    /// <summary>A well-behaved answer to a request for a file.</summary>
    public static Reply File(Request request, byte[] file) => request.RangeFrom is { } from
        ? new(206, file[from..], $"Content-Range: bytes {from}-{file.Length - 1}/{file.Length}\r\n")
        : new(200, file);
}

/// <summary>An HTTP server on a bare socket, so that it can misbehave in ways that a proper one cannot.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers can run side by side. Url reads the
    /// chosen one from the listener.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer(Func<Request, Reply> answer)
    {
        Answer = answer;
        listener.Start();
        // Serving is not awaited, so a stalled connection does not keep the next one waiting.
        // Cancelling the token makes the accept call throw, which ends the loop.
        _ = Task.Run(async () =>
        {
            while (true) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        });
    }

    public Func<Request, Reply> Answer { get; set; }
    public ConcurrentQueue<Request> Requests { get; } = [];
    public string Url => $"http://{listener.LocalEndpoint}";

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Serve(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        var request = await Read(new StreamReader(stream, Encoding.Latin1));
        var reply = Answer(request);
        // The request is recorded before a byte is sent, so a client that has its answer can rely
        // on finding its request in the queue.
        Requests.Enqueue(request);

        // Without a length the client has to take the closing of the connection as the end of the
        // body.
        var length = reply.TellLength ? $"Content-Length: {reply.Body.Length}\r\n" : "";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {reply.Status} X\r\nConnection: close\r\n{length}{reply.Headers}\r\n"));
        // HEAD gets the headers of the full answer, including its length, but no body.
        if (request.Method == "HEAD") return;

        // After a cut the method returns and disposes the stream, so the connection closes before
        // the promised length is reached.
        await stream.WriteAsync(reply.Body.AsMemory(0, reply.CutAfter ?? reply.Body.Length));
        if (reply.Stall) await Task.Delay(Timeout.Infinite, closing.Token);
    }

    private static async Task<Request> Read(StreamReader reader)
    {
        var head = "";
        while (await reader.ReadLineAsync() is { Length: > 0 } line) head += line + "\n";
        // Finds the number that follows the given text in the headers, or null. The match is
        // case-sensitive: "Range: bytes=500-" gives 500.
        int? Number(string after) =>
            Regex.Match(head, after + @"(\d+)") is { Success: true } found ? int.Parse(found.Groups[1].Value) : null;

        // Latin-1 turns each byte into one character, so the length in bytes is also the number of
        // characters to read.
        var body = new char[Number("Content-Length: ") ?? 0];
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        return new(head.Split(' ')[0], head.Split(' ')[1], Number("Range: bytes="), new string(body));
    }
}

public static class ServerWaiting
{
    /// <summary>Steps the game until something has happened that takes time on the real clock.</summary>
    public static void WaitForServer(this HeadlessGame game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        // The game moves on only when it is stepped, so waiting without steps would never let it
        // notice the server's answer.
        game.Step();
        return condition();
    }, TimeSpan.FromSeconds(60)));
}
