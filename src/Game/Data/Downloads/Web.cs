namespace Zelmora.Game.Data.Downloads;

/// <summary>The one HTTP client of the process. It holds connections and no state of any game.</summary>
internal static class Web
{
    public static HttpClient Client { get; } = new(new SocketsHttpHandler { UseCookies = false });

    /// <summary>Whether an error is the network's, the server's, the address's or the disk's, and no fault of the game.</summary>
    public static bool IsTransferError(Exception error) => error
        is HttpRequestException or IOException or OperationCanceledException or UnauthorizedAccessException
        or UriFormatException or InvalidOperationException or NotSupportedException;
}
