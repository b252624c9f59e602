using System.Net;
using System.Net.Http.Headers;

namespace Zelmora.Game.Data.Downloads;

/// <summary>
/// One download, off the main thread, that carries on from whatever is already in the file.
/// The callback runs on the download's thread, and only when the whole file is on disk.
/// </summary>
public sealed class Download
{
    /// <summary>How long the server may stay silent, in milliseconds.</summary>
    public const int TIMEOUT = 100_000;

    private const int ChunkSize = 1024;

    private readonly CancellationTokenSource cancellation = new();
    private readonly string url;
    private volatile float share;

    public Download(string url, string desDir, bool isSupportResume, Action? callback)
    {
        this.url = url;
        Ended = Task.Run(() => Run(desDir, isSupportResume, callback));
    }

    /// <summary>The share of the file that is on disk, 0 to 1.</summary>
    public float progress => share;

    /// <summary>Set to end the transfer for good; the file keeps what has arrived.</summary>
    public bool isStop
    {
        get;
        set
        {
            field = value;
            if (value) cancellation.Cancel();
        }
    }

    /// <summary>Completes once the file is closed, with what went wrong if anything did.</summary>
    public Task<Exception?> Ended { get; }

    private async Task<Exception?> Run(string path, bool resume, Action? callback)
    {
        try
        {
            await using var file = new FileStream(path, resume ? FileMode.OpenOrCreate : FileMode.Create, FileAccess.Write, FileShare.Read);
            using var head = await Send(new(HttpMethod.Head, url));
            var total = head.EnsureSuccessStatusCode().Content.Headers.ContentLength;
            if (file.Length != total) await FetchRest(file, total);
            cancellation.Token.ThrowIfCancellationRequested();
        }
        catch (Exception error) when (Web.IsTransferError(error))
        {
            return error;
        }
        share = 1;
        callback?.Invoke();
        return null;
    }

    private async Task FetchRest(FileStream file, long? total)
    {
        // Without a total there is no telling whether the file on disk lacks anything, and one longer than the server's is
        // another file: either is fetched whole.
        var from = total is null || file.Length > total ? 0 : file.Length;
        using var reply = await Send(new(HttpMethod.Get, url) { Headers = { Range = new RangeHeaderValue(from, null) } });
        var headers = reply.Content.Headers;
        var start = reply.StatusCode switch
        {
            HttpStatusCode.OK => 0,
            HttpStatusCode.PartialContent when headers.ContentRange?.From == from => from,
            _ => throw new HttpRequestException($"The server answered {(int)reply.StatusCode}, and not with the bytes from {from} on."),
        };
        total ??= headers.ContentRange?.Length ?? headers.ContentLength;

        file.SetLength(start);
        file.Position = start;
        await Copy(await reply.Content.ReadAsStreamAsync(cancellation.Token), file, total);

        // A chunked reply marks its own end; any other reply of unknown length may have been cut anywhere.
        var whole = total is null ? reply.Headers.TransferEncodingChunked == true : file.Length == total;
        if (!whole) throw new IOException($"The transfer ended at {file.Length} bytes, short of the whole file.");
    }

    private async Task Copy(Stream body, FileStream file, long? total)
    {
        var chunk = new byte[ChunkSize];
        while (await body.ReadAsync(chunk, Patience()) is > 0 and var count)
        {
            cancellation.Token.ThrowIfCancellationRequested();
            file.Write(chunk, 0, count);
            if (file.Position < total) share = (float)file.Position / total.Value;
        }
    }

    private Task<HttpResponseMessage> Send(HttpRequestMessage request) =>
        Web.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, Patience());

    /// <summary>Starts the wait for the server afresh.</summary>
    private CancellationToken Patience()
    {
        cancellation.CancelAfter(TIMEOUT);
        return cancellation.Token;
    }
}
