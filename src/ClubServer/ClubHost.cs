using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Zelmora.ClubServer.Storage;
using Zelmora.ClubServer.Wire;

namespace Zelmora.ClubServer;

/// <summary>A running club server: alone in its own process, or inside the game. Disposing it ends every connection.</summary>
public sealed class ClubHost : IDisposable
{
    private static readonly TimeSpan AcceptRetryDelay = TimeSpan.FromMilliseconds(100);

    private readonly TcpListener listener;
    private readonly Switchboard switchboard;
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentDictionary<Connection, bool> connections = new();

    private ClubHost(TcpListener listener, Switchboard switchboard)
    {
        this.listener = listener;
        this.switchboard = switchboard;
        EndPoint = (IPEndPoint)listener.LocalEndpoint;
        _ = Task.Run(AcceptAsync);
    }

    public IPEndPoint EndPoint { get; }

    /// <summary>Opens the data and starts listening; clients can connect as soon as this returns.</summary>
    public static ClubHost Start(ServerOptions options)
    {
        var listener = new TcpListener(options.Listen, options.Port);
        try
        {
            listener.Start();
            return new ClubHost(listener, new Switchboard(Database.Open(options.DataDir, options.Chance), options));
        }
        catch
        {
            listener.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        if (stopping.IsCancellationRequested) return;

        stopping.Cancel();
        listener.Dispose();
        foreach (var connection in connections.Keys) connection.Dispose();
        switchboard.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                _ = ServeAsync(await listener.AcceptSocketAsync(stopping.Token));
            }
            catch (Exception failure) when (failure is SocketException or OperationCanceledException or InvalidOperationException)
            {
                // Either the server is stopping, or one caller hung up early, or descriptors have run out for now.
                await Task.Delay(AcceptRetryDelay);
            }
        }
    }

    private async Task ServeAsync(Socket socket)
    {
        using var connection = new Connection(socket);
        connections[connection] = true;
        while (!stopping.IsCancellationRequested && await connection.ReceiveAsync() is { } request)
        {
            // Without this, a client with many requests waiting would keep its thread and starve the others.
            await Task.Yield();
            switchboard.Handle(connection, request);
        }
        connections.TryRemove(connection, out _);
        switchboard.Forget(connection);
    }
}
