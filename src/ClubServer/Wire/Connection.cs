using System.Buffers;
using System.Buffers.Binary;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Zelmora.ClubServer.Wire;

/// <summary>One client's socket. Sending never waits: a client that lets too much pile up unread is cut off instead.</summary>
internal sealed class Connection : IDisposable
{
    private const int MaxUnreadBytes = 2 * 1024 * 1024;

    private readonly NetworkStream stream;
    private readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private readonly byte[] header = new byte[Messages.HeaderSize];
    private int unreadBytes;

    public Connection(Socket socket)
    {
        socket.NoDelay = true;
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
        stream = new NetworkStream(socket, ownsSocket: true);
        _ = WriteAsync();
    }

    /// <summary>The next request; null once the client has gone or has sent something that cannot be answered.</summary>
    public async Task<Request?> ReceiveAsync()
    {
        try
        {
            await stream.ReadExactlyAsync(header);
            var length = BinaryPrimitives.ReadUInt32BigEndian(header);
            if (length is 0 or > Messages.MaxPayload) return null;

            var payload = new byte[length];
            await stream.ReadExactlyAsync(payload);
            return Request.Read(payload);
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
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
