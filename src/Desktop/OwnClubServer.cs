using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using Zelmora.ClubServer;
using Zelmora.Game.Online.Link;

namespace Zelmora.Desktop;

/// <summary>
/// The club server inside the game's own process, on a free loopback port. It starts when the link first looks for it,
/// on the link's thread, so no frame waits for the database. If it cannot start, the next reconnect tries again.
/// </summary>
public sealed class OwnClubServer(AppOptions game) : ILocalServer, IDisposable
{
    private const string Folder = "Clubs";

    private readonly Lock gate = new();
    private ClubHost? host;
    private bool isDisposed;

    public EndPoint? Locate()
    {
        lock (gate) return isDisposed ? null : (host ??= TryStart())?.EndPoint;
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            host?.Dispose();
        }
    }

    private ClubHost? TryStart()
    {
        try
        {
            var options = new ServerOptions(Path.Combine(game.DataDirectory, Folder))
            {
                Time = game.WallClock,
                Chance = new Random(game.Seed),
                Log = Report,
            };
            return ClubHost.Start(options);
        }
        catch (Exception failure) when (failure is DbException or SocketException or IOException or UnauthorizedAccessException)
        {
            Report($"cannot start: {failure.Message}");
            return null;
        }
    }

    private void Report(string fault) => game.LogWriter?.WriteLine($"Club server: {fault}");
}
