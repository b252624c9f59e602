/*
 * Runs the TCP client against a real listener on the loopback address and checks its framing: four
 * bytes of length, highest first, then the payload. The client works in the background and reports
 * through a queue of events, so Connect and Next poll with a time limit. Connect also takes the
 * Connected event off the queue, so that a test's first Next returns what came after it.
 */
using System.Net;
using System.Net.Sockets;
using Zelmora.Game.Online.Link;

namespace Zelmora.Tests.Game.Online;

public sealed class TcpMessageClientTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly TcpMessageClient client = new();

    public TcpMessageClientTests() => server.Start();

    public void Dispose()
    {
        client.Disconnect();
        server.Dispose();
    }

    private NetworkStream Connect()
    {
        // A true result means that the attempt has begun, not that it has succeeded, hence the
        // wait for Connected below.
        Assert.True(client.Connect(() => server.LocalEndpoint));
        var peer = new NetworkStream(server.AcceptSocket(), ownsSocket: true);
        Assert.True(SpinWait.SpinUntil(() => client.Connected, Patience));
        Assert.Equal(ClientEventType.Connected, Next().Type);
        return peer;
    }

    private ClientEvent Next()
    {
        ClientEvent next = default;
        Assert.True(SpinWait.SpinUntil(() => client.TryGetNextEvent(out next), Patience));
        return next;
    }

    [Fact]
    public void Messages_travel_in_big_endian_frames_however_the_stream_is_cut()
    {
        Assert.False(client.Send([1]));
        using var peer = Connect();
        Assert.False(client.Connect(() => server.LocalEndpoint));
        Assert.False(client.Send(new byte[16_385]));
        // The largest payload allowed: 64 times 256 is 16,384, which gives the header bytes 0, 0,
        // 64, 0.
        Assert.True(client.Send(new byte[16_384]));

        var header = new byte[4];
        peer.ReadExactly(header);
        Assert.Equal([0, 0, 64, 0], header);

        // One whole message with payload 7, then the first half of the next header. The second
        // write completes the length 2 and brings its payload.
        peer.Write([0, 0, 0, 1, 7, 0, 0]);
        Assert.Equal([7], Next().Payload);
        peer.Write([0, 2, 8, 9]);
        Assert.Equal([8, 9], Next().Payload);
    }

    /// <summary>
    /// A length of zero, one above the limit (16,385), and one with all bits set, which is -1 as a
    /// signed number.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 0, 0, 0 })]
    [InlineData(new byte[] { 0, 0, 64, 1 })]
    [InlineData(new byte[] { 255, 255, 255, 255 })]
    public void An_impossible_length_ends_the_connection_and_the_next_one_starts_clean(byte[] header)
    {
        using var peer = Connect();
        // The valid message is left unread on purpose: the new connection must not deliver it.
        peer.Write([0, 0, 0, 1, 7, .. header]);
        Assert.True(SpinWait.SpinUntil(() => !client.Connected, Patience));

        using var again = Connect();
        Assert.False(client.TryGetNextEvent(out _));
    }

    [Fact]
    public void A_failed_attempt_is_reported_as_a_disconnection()
    {
        client.Connect(() => new IPEndPoint(IPAddress.Loopback, 1));

        Assert.Equal(ClientEventType.Disconnected, Next().Type);
        Assert.False(client.Connected);
    }
}
