/*
 * Checks what a crash leaves behind and which events a start link causes. Play runs a short game
 * on the test's own folder, with a node that throws in each frame if asked, and returns the save
 * and the task that sends reports. Calling it repeatedly acts as restarting the program, because
 * the folder with its save and reports stays until the test is disposed. The server refuses
 * reports with 503 until a test changes its answer.
 */
using Newtonsoft.Json.Linq;
using Zelmora.Desktop.Configuration;
using Zelmora.Game.Core.Boot;
using Zelmora.Game.Data.Reports;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Tests.Game.Data.Reports;

public sealed class ReportTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zelmora-").FullName;
    private readonly LoopbackServer server = new(_ => Reply.Text(503, ""));

    private string[] Reports => Directory.GetFiles(Path.Combine(folder, "Crashes"));

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void An_error_in_every_frame_is_reported_once_without_the_user_id_and_the_save_is_kept()
    {
        // An empty address keeps this test to the report on disk.
        var save = Play(crashUrl: "", faulty: true, out _);

        var text = File.ReadAllText(Assert.Single(Reports));
        var report = JObject.Parse(text);
        // The error message contains the user id, so it must have been removed from the text
        // before writing.
        Assert.DoesNotContain(save.userId, text);
        Assert.Equal(("1.0.0", save.adId), ((string?)report["version"], (string?)report["attributes"]!["adid"]));
        Assert.Contains(nameof(ReportTests), (string?)report["stack"]);
        // The faulty run raised the coins once in each of its three frames. The next run finds 3,
        // so the save was written despite the errors.
        Assert.Equal(3, Play(crashUrl: "", faulty: false, out _).UserCoins);
    }

    [Fact]
    public async Task A_report_that_the_server_refused_is_sent_at_the_next_start_and_then_no_more()
    {
        Play(server.Url, faulty: true, out var sending);
        await sending;
        server.Answer = _ => Reply.Text(200, "");
        // Dropping the refused attempts leaves just what the two following starts send.
        server.Requests.Clear();

        // The first start delivers the report and the second must find nothing left to send,
        // although the file is still there.
        for (var start = 0; start < 2; start++)
        {
            Play(server.Url, faulty: false, out sending);
            await sending;
        }

        Assert.Equal(File.ReadAllText(Assert.Single(Reports)), Assert.Single(server.Requests).Body);
    }

    [Theory]
    [InlineData("zelmora://open?order=7", "deeplink link=zelmora://open?order=7 order_id=zelmora://open?order=7")]
    [InlineData("", "")]
    public void The_link_that_opened_the_game_is_reported(string link, string events)
    {
        using var game = new HeadlessGame(new() { Settings = settings => settings.Link = link }).Boot();

        // Without a link no event may be sent at all, since the events joined together must be
        // empty.
        Assert.Equal(events, string.Concat(game.Events));
    }

    /// <summary>Three frames of a game that, like the one in the window, survives its errors.</summary>
    private SaveData Play(string crashUrl, bool faulty, out Task sending)
    {
        var settings = SettingsLoader.Shipped();
        settings.CrashUrl = crashUrl;
        using var app = GameHost.Start(new AppOptions(HeadlessGame.Content, folder), settings);
        var save = SaveData.Instance;
        app.Step();
        // The coin count makes the message different in each frame, so recognising the repeated
        // error by its message would give three reports.
        void Fail() => throw new InvalidOperationException($"{save.userId} {save.UserCoins++}");
        if (faulty) app.Root.Add(new Node().With(new EveryFrame(Fail)));

        for (var frame = 0; frame < 3; frame++) app.Step();
        app.Quit();
        // The task is handed out so that the caller can await the sending after the game has quit.
        sending = app.Services.Get<CrashReportManager>().Client.Sending;
        return save;
    }
}
