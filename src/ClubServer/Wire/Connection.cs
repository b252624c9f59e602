using System.Buffers;
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Zelmora.ClubServer.Wire;

/// <summary>
/// One client's socket. Sending never waits: a client that lets too much pile up unread is cut off instead. A client may be
/// silent between frames for as long as it likes, but a frame that has begun must arrive within the frame deadline.
/// </summary>
internal sealed class Connection : IDisposable
{
    private const int MaxUnreadBytes = 2 * 1024 * 1024;

    private readonly NetworkStream stream;
    private readonly TimeSpan frameDeadline;
    private readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private readonly byte[] header = new byte[Messages.HeaderSize];
    private int unreadBytes;
    private volatile bool isLoggedIn;

    public Connection(Socket socket, TimeSpan frameDeadline)
    {
        Address = Neighbourhood(((IPEndPoint)socket.RemoteEndPoint!).Address);
        socket.NoDelay = true;
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
        stream = new NetworkStream(socket, ownsSocket: true);
        this.frameDeadline = frameDeadline;
        _ = WriteAsync();
    }

    /// <summary>Where the client is: its IPv4 address, or the network of its IPv6 one, where each device has many.</summary>
    public IPAddress Address { get; }

    public bool IsLoggedIn
    {
        get => isLoggedIn;
        set => isLoggedIn = value;
    }

    /// <summary>The next request; null once the client has gone, or is too slow, or has sent something that cannot be answered.</summary>
    public async Task<Request?> ReceiveAsync()
    {
        try
        {
            await stream.ReadExactlyAsync(header.AsMemory(0, 1));
            using var deadline = new CancellationTokenSource(frameDeadline);
            await stream.ReadExactlyAsync(header.AsMemory(1), deadline.Token);
            var length = BinaryPrimitives.ReadUInt32BigEndian(header);
            if (length is 0 or > Messages.MaxPayload) return null;

            var payload = new byte[length];
            await stream.ReadExactlyAsync(payload, deadline.Token);
            return Request.Read(payload);
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException or OperationCanceledException)
        {
            return null;
        }
    }

    public void Send(byte[] frames)
    {
        if (Interlocked.Add(ref unreadBytes, frames.Length) > MaxUnreadBytes) Dispose();
        else outbox.Writer.TryWrite(frames);
    }

    public void Dispose()
    {
        outbox.Writer.TryComplete();
        stream.Dispose();
    }

    private static IPAddress Neighbourhood(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address;

        var network = address.GetAddressBytes();
        Array.Clear(network, 8, 8);
        return new IPAddress(network);
    }

    private async Task WriteAsync()
    {
        var batch = new ArrayBufferWriter<byte>();
        try
        {
            while (await outbox.Reader.WaitToReadAsync())
            {
                batch.ResetWrittenCount();
                while (batch.WrittenCount < Messages.MaxPayload && outbox.Reader.TryRead(out var frames)) batch.Write(frames);
                await stream.WriteAsync(batch.WrittenMemory);
                Interlocked.Add(ref unreadBytes, -batch.WrittenCount);
            }
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
            Dispose();
        }
    }
}
