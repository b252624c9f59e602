/*
 * Starts a TestServer with one limit or deadline tightened, opens real TCP connections to it and
 * checks which of them the server ends. The tests crowd the server with connections that do little
 * or nothing, then have a real player log in or ask something. A closed connection shows as a read
 * of 0 bytes. Time is taken with Stopwatch, since the clock of TestServer stands still here.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Zelmora.Tests.ClubServer;

/// <summary>Sockets that are opened and then only held: none of them may keep a player out.</summary>
public sealed class DoorTests
{
    // Long enough that a busy machine logs the quiet players in well within it.
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(1);

    [Theory]
    [InlineData("never logs in")]
    [InlineData("sends a frame a byte at a time")]
    public void A_connection_that_dawdles_is_ended_and_a_quiet_player_is_not(string dawdler)
    {
        using var server = new TestServer(options => options with { LogInDeadline = Deadline, FrameDeadline = Deadline });
        var quiet = server.Club(2);
        var isSilent = dawdler == "never logs in";
        var slow = isSilent ? server.Connect() : server.LogIn("Slow");
        // Taken after connecting, so the server may have begun to count slightly earlier; the 0.9
        // below leaves room for that.
        var start = Stopwatch.GetTimestamp();

        // Made without a due time, the timer stays idle until Change starts it, so the silent case
        // sends nothing.
        using var trickle = new System.Threading.Timer(_ => Write(slow.Stream, " "u8.ToArray()));
        if (!isSilent)
        {
            // The header announces 0x1000 = 4,096 bytes, and one byte then comes every 125 ms. A
            // deadline that began anew with each byte would not run out, so the frame as a whole
            // has to be timed.
            slow.Stream.Write([0, 0, 0x10, 0]);
            trickle.Change(TimeSpan.Zero, Deadline / 8);
        }
        // Blocks until the server hangs up. A receive timeout would also give 0, but WireClient
        // sets that to 30 seconds, more than the 20 allowed below.
        Assert.Equal(0, Read(slow.Stream));

        // Not before its time; after it, as soon as a machine busy with the rest of the tests gets round to it.
        Assert.InRange(Stopwatch.GetElapsedTime(start), Deadline * 0.9, Deadline * 20);
        Thread.Sleep(Deadline);
        Assert.Null(quiet[1].Say("Still here"));
    }

    [Fact]
    public void An_address_that_has_its_share_gives_up_its_oldest_waiting_connection_or_no_more()
    {
        using var server = new TestServer(options => options with { MaxConnectionsPerAddress = 3 });
        server.LogIn("Ada");
        var oldest = server.Connect();
        var waiting = server.Connect();

        // Ada, oldest and waiting fill the share of 3, so Bo needs a place. Ada connected first
        // but has logged in, so oldest is the one to go.
        var newcomer = server.LogIn("Bo");
        Assert.Equal(0, Read(oldest.Stream));
        Assert.Null(server.LogIn("Cy", from: IPAddress.Parse("127.0.0.2")).Try("plots_rank"));

        Assert.NotNull(waiting.LogIn("Dee"));
        // Ada, Bo and Dee now hold all three places as players. With nobody left waiting, the new
        // connection itself is closed.
        var turnedAway = server.Connect();
        Assert.Equal(0, Read(turnedAway.Stream));
        Assert.Null(newcomer.Try("plots_rank"));
    }

    [Fact]
    public void A_player_logs_in_within_a_second_while_more_sockets_are_held_than_the_server_keeps()
    {
        using var server = new TestServer(options => options with { MaxConnections = 1_000 });
        const int Silent = 1_100, PerAddress = 55;
        List<Socket> held = [];
        try
        {
            for (var i = 0; i < Silent; i++)
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                // Listed before it is bound or connected, so the finally block disposes it even if
                // either throws.
                held.Add(socket);
                socket.Bind(new IPEndPoint(new IPAddress([127, 0, 1, (byte)(1 + i / PerAddress)]), 0));
                socket.Connect(server.EndPoint);
            }

            var start = Stopwatch.GetTimestamp();
            server.LogIn("Ada");
            Assert.InRange(Stopwatch.GetElapsedTime(start), TimeSpan.Zero, TimeSpan.FromSeconds(1));

            // The oldest made room, the newest were kept.
            held[0].ReceiveTimeout = 1_000;
            Assert.Equal(0, held[0].Receive(new byte[1]));
            // Poll would return true for a closed connection as well as for data; false means open
            // with nothing to read.
            Assert.False(held[^1].Poll(TimeSpan.Zero, SelectMode.SelectRead));
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>
    /// A hang-up can arrive as an orderly end, which reads as 0, or as a reset, which throws; both
    /// come back as 0.
    /// </summary>
    private static int Read(Stream stream)
    {
        try
        {
            return stream.Read(new byte[1]);
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>
    /// Runs on a timer thread, where an uncaught exception would end the whole test process.
    /// Disposing the timer does not wait for a callback under way, so the stream may already be
    /// disposed.
    /// </summary>
    private static void Write(Stream stream, byte[] bytes)
    {
        try
        {
            stream.Write(bytes);
        }
        catch (Exception gone) when (gone is IOException or ObjectDisposedException)
        {
            // The server has hung up.
        }
    }
}
