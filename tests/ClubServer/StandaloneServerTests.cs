/*
 * Runs the club server as a process of its own to check what shows only there: data after a kill,
 * the exit code and output for a bad setting, and logins under a low limit on open files. Both
 * RunThenKill overloads work on the test's one temporary folder, so a second run finds what the
 * first one stored. Bad command lines are parsed directly, without a process.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Zelmora.ClubServer;

namespace Zelmora.Tests.ClubServer;

public sealed class StandaloneServerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelmora-clubs-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void What_was_acknowledged_survives_a_kill()
    {
        // Create and Say return only once the server has replied, and the kill comes right after,
        // with no orderly shutdown to save anything late.
        RunThenKill(ada =>
        {
            ada.Create();
            ada.Say("Last words");
        });

        // The name Ada gives the same device id as before, so this is the same player. Now waits
        // for a ping, by which time the pushes with the chat have been merged.
        RunThenKill(ada => Assert.Equal("Last words", Assert.Single(ada.Now.legion.chats.Value).Value.msg));
    }

    /// <summary>
    /// Among the cases are a missing DataDir, a port above 65,535, a name and value split by a
    /// space, and an empty name.
    /// </summary>
    [Theory]
    [InlineData("--Port=1201")]
    [InlineData("--DataDir=clubs --Port=70000")]
    [InlineData("--DataDir=clubs --Listen=everywhere")]
    [InlineData("--DataDir=clubs --Bogus=1")]
    [InlineData("--DataDir=clubs --Port 1201")]
    [InlineData("--DataDir=clubs stray")]
    [InlineData("--=1 --DataDir=clubs")]
    public void A_bad_command_line_is_explained(string line) =>
        Assert.Throws<FormatException>(() => ServerOptions.FromCommandLine(line.Split(' ')));

    [Fact]
    public void A_misspelt_setting_stops_the_server_with_one_line()
    {
        using var server = Process.Start(new ProcessStartInfo("dotnet", [typeof(ClubHost).Assembly.Location, $"--DataDir={folder}", "--Prot=0"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Read before waiting for the exit: a process blocked on a full pipe would not end.
        var said = server.StandardError.ReadToEnd();
        server.WaitForExit();

        Assert.Equal((2, 1, ""), (server.ExitCode, said.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length, server.StandardOutput.ReadToEnd()));
        Assert.StartsWith("Prot is not a setting", said);
    }

    /// <summary>A process that may open no more than 1,024 files used to be locked by some 910 sockets that only stayed open.</summary>
    [Fact]
    public void With_few_descriptors_sockets_that_only_stay_open_lock_nobody_out()
    {
        if (!OperatingSystem.IsLinux()) return;

        List<Socket> held = [];
        // The ulimit passed at the end is set in the shell that becomes the server, so it binds
        // the server and not this process, which holds the 1,100 sockets.
        RunThenKill(server =>
        {
            for (var i = 0; i < 1_100; i++)
            {
                held.Add(new Socket(SocketType.Stream, ProtocolType.Tcp));
                held[^1].Bind(new IPEndPoint(new IPAddress([127, 0, 1, (byte)(1 + i / 55)]), 0));
                held[^1].Connect(server);
            }

            var start = Stopwatch.GetTimestamp();
            using var ada = new WireClient(server);
            ada.LogIn("Ada");
            Assert.InRange(Stopwatch.GetElapsedTime(start), TimeSpan.Zero, TimeSpan.FromSeconds(1));
        }, "ulimit -n 1024 &&");
        // Disposed only after the kill, so the sockets were held for as long as the server ran.
        held.ForEach(socket => socket.Dispose());
    }

    private void RunThenKill(Action<WireClient> play) => RunThenKill(server =>
    {
        using var ada = new WireClient(server);
        ada.LogIn("Ada");
        play(ada);
    });

    /// <summary>
    /// Disposing the ServerProcess does the killing, also when play throws.
    /// </summary>
    private void RunThenKill(Action<IPEndPoint> play, string? shell = null)
    {
        using var server = new ServerProcess(folder.FullName, shell);
        // No Listen setting is given, so this also checks that the server keeps to loopback by
        // default.
        Assert.Equal(IPAddress.Loopback, server.EndPoint.Address);
        play(server.EndPoint);
    }
}
