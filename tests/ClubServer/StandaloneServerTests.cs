using System.Diagnostics;
using System.Net;
using Zelmora.ClubServer;

namespace Zelmora.Tests.ClubServer;

public sealed class StandaloneServerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelmora-clubs-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void What_was_acknowledged_survives_a_kill()
    {
        RunThenKill(ada =>
        {
            ada.Create();
            ada.Say("Last words");
        });

        RunThenKill(ada => Assert.Equal("Last words", Assert.Single(ada.Now.legion.chats.Value).Value.msg));
    }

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
        var said = server.StandardError.ReadToEnd();
        server.WaitForExit();

        Assert.Equal((2, 1, ""), (server.ExitCode, said.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length, server.StandardOutput.ReadToEnd()));
        Assert.StartsWith("Prot is not a setting", said);
    }

    private void RunThenKill(Action<WireClient> play)
    {
        string[] arguments = [typeof(ClubHost).Assembly.Location, $"--DataDir={folder}", "--Port=0"];
        using var server = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            var address = IPEndPoint.Parse(server.StandardOutput.ReadLine()!.Split(' ')[^1]);
            Assert.Equal(IPAddress.Loopback, address.Address);
            using var ada = new WireClient(address);
            ada.LogIn("Ada");
            play(ada);
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }
}
