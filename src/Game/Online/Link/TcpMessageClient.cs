using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Zelmora.Game.Online.Link;

/// <summary>What a <see cref="TcpMessageClient"/> has to tell.</summary>
public enum ClientEventType
{
    Connected,
    Data,
    Disconnected,
}

/// <summary>One thing that happened on a connection; only <see cref="ClientEventType.Data"/> has a payload.</summary>
public readonly record struct ClientEvent(ClientEventType Type, byte[] Payload);

/// <summary>
/// Exchanges messages over TCP, each framed by a four-byte big-endian length. No call ever waits for the network:
/// one thread connects and reads, another writes, and the owner takes events from a queue.
/// </summary>
public sealed class TcpMessageClient
{
    public const int MaxMessageSize = 16_384;

    private const int HeaderSize = 4;
    private const int SendTimeoutMilliseconds = 5000;

    // Each attempt has its own queues, so nothing of an old connection can turn up on a new one.
    private Attempt? attempt;

    public bool Connected => attempt is { IsUp: true };

    public bool Connecting => attempt is { IsUp: false, IsOver: false };

    public bool HasEvents => attempt is { Events.IsEmpty: false };

    /// <summary>
    /// Starts an attempt, unless one is running or a connection is up. <paramref name="locate"/> runs on the client's own thread
    /// and may take its time; when it gives null the attempt fails.
    /// </summary>
    public bool Connect(Func<EndPoint?> locate)
    {
        if (attempt is { IsOver: false }) return false;

        attempt = new Attempt();
        attempt.Start(locate);
        return true;
    }

    /// <summary>Queues a message. False when there is no connection, or the message is empty or too long for a frame.</summary>
    public bool Send(byte[] message) => message.Length is > 0 and <= MaxMessageSize && attempt is { IsUp: true } && attempt.Queue(message);

    public bool TryGetNextEvent(out ClientEvent next)
    {
        next = default;
        return attempt is not null && attempt.Events.TryDequeue(out next);
    }

    public void Disconnect() => attempt?.Close();

    private sealed class Attempt
    {
        private readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true, SendTimeout = SendTimeoutMilliseconds };
        private readonly BlockingCollection<byte[]> unsent = [];
        private volatile bool wasConnected;
        private volatile bool isOver;

        public ConcurrentQueue<ClientEvent> Events { get; } = new();

        public bool IsUp => wasConnected && !isOver;

        public bool IsOver => isOver;

        public void Start(Func<EndPoint?> locate) => StartThread("Server link reader", () =>
        {
            UntilClosed(() => ConnectAndRead(locate));
            Events.Enqueue(new(ClientEventType.Disconnected, []));
        });

        public bool Queue(byte[] message)
        {
            var frame = new byte[HeaderSize + message.Length];
            BinaryPrimitives.WriteInt32BigEndian(frame, message.Length);
            message.CopyTo(frame, HeaderSize);
            lock (unsent) return !isOver && unsent.TryAdd(frame);
        }

        public void Close()
        {
            lock (unsent)
            {
                isOver = true;
                unsent.CompleteAdding();
            }
            socket.Dispose();
        }

        private static void StartThread(string name, ThreadStart work) => new Thread(work) { Name = name, IsBackground = true }.Start();

        private void ConnectAndRead(Func<EndPoint?> locate)
        {
            if (locate() is not { } server) return;

            socket.Connect(server);
            using var stream = new NetworkStream(socket);
            Events.Enqueue(new(ClientEventType.Connected, []));
            wasConnected = true;
            StartThread("Server link writer", () => UntilClosed(() => Write(stream)));

            Span<byte> header = stackalloc byte[HeaderSize];
            while (true)
            {
                stream.ReadExactly(header);
                var length = BinaryPrimitives.ReadUInt32BigEndian(header);
                if (length is 0 or > MaxMessageSize) return;

                var payload = new byte[length];
                stream.ReadExactly(payload);
                Events.Enqueue(new(ClientEventType.Data, payload));
            }
        }

        private void Write(NetworkStream stream)
        {
            foreach (var frame in unsent.GetConsumingEnumerable()) stream.Write(frame);
        }

        private void UntilClosed(Action work)
        {
            try
            {
                work();
            }
            catch (Exception failure) when (failure is SocketException or IOException or ObjectDisposedException or ArgumentException)
            {
                // However it ended, the owner learns the same from the Disconnected event.
            }
            finally
            {
                Close();
            }
        }
    }
}
