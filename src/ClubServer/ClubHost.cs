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
    private readonly ServerOptions options;
    private readonly Doorkeeper doorkeeper;
    private readonly CancellationTokenSource stopping = new();

    private ClubHost(TcpListener listener, Switchboard switchboard, ServerOptions options)
    {
        this.listener = listener;
        this.switchboard = switchboard;
        this.options = options;
        doorkeeper = new Doorkeeper(options, Capacity(options));
        EndPoint = (IPEndPoint)listener.LocalEndpoint;
        _ = Task.Run(AcceptAsync);
        _ = Task.Run(TurnOutLateAsync);
    }

    public IPEndPoint EndPoint { get; }

    /// <summary>How many connections are held at most.</summary>
    public int MaxConnections => doorkeeper.Capacity;

    /// <summary>Opens the data and starts listening; clients can connect as soon as this returns.</summary>
    public static ClubHost Start(ServerOptions options)
    {
        var listener = new TcpListener(options.Listen, options.Port);
        try
        {
            listener.Start();
            return new ClubHost(listener, new Switchboard(Database.Open(options.DataDir, options.Chance), options), options);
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
        doorkeeper.CloseAll();
        switchboard.Dispose();
    }

    /// <summary>A quarter of the descriptors is left to the database, the log and the rest of the process, the game perhaps.</summary>
    private static int Capacity(ServerOptions options) =>
        DescriptorLimit.Raise() is { } limit ? (int)Math.Min(options.MaxConnections, limit * 3 / 4) : options.MaxConnections;

    private async Task AcceptAsync()
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                Admit(await listener.AcceptSocketAsync(stopping.Token));
            }
            catch (SocketException failure) when (failure.SocketErrorCode is SocketError.TooManyOpenSockets or SocketError.NoBufferSpaceAvailable)
            {
                // The rest of the process has taken the descriptors that were left.
                await Task.Delay(AcceptRetryDelay);
            }
            catch (Exception failure) when (failure is SocketException or OperationCanceledException or InvalidOperationException)
            {
                // Either the server is stopping or one caller hung up early: no reason to keep the next one waiting.
            }
        }
    }

    private void Admit(Socket socket)
    {
        Connection connection;
        try
        {
            connection = new Connection(socket, options.FrameDeadline);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
        if (doorkeeper.Admit(connection)) _ = ServeAsync(connection);
    }

    private async Task TurnOutLateAsync()
    {
        using var timer = new PeriodicTimer(options.LogInDeadline / 10);
        try
        {
            while (await timer.WaitForNextTickAsync(stopping.Token)) doorkeeper.TurnOutLate();
        }
        catch (OperationCanceledException)
        {
            // The server has stopped.
        }
    }

    private async Task ServeAsync(Connection connection)
    {
        using (connection)
        {
            while (!stopping.IsCancellationRequested && await connection.ReceiveAsync() is { } request)
            {
                // Without this, a client with many requests waiting would keep its thread and starve the others.
                await Task.Yield();
                switchboard.Handle(connection, request);
            }
        }
        doorkeeper.Leave(connection);
        switchboard.Forget(connection);
    }
}
