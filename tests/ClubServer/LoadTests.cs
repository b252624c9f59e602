using System.Diagnostics;
using Xunit.Abstractions;

namespace Zelmora.Tests.ClubServer;

/// <summary>Times, and so runs alone: other tests at the same time would measure the machine.</summary>
[CollectionDefinition(nameof(LoadTests), DisableParallelization = true)]
[Collection(nameof(LoadTests))]
public sealed class LoadTests(ITestOutputHelper output) : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>Prints the times, whose slowest mean something only on a quiet machine.</summary>
    [Fact]
    public async Task Rankings_of_a_full_server_are_quick_and_hold_up_no_chat()
    {
        server.Stop();
        Populace.Seed(server.Folder, 50_000);
        server.Restart();
        var ranker = server.LogIn("Ranker", device: Populace.Device(1));
        var chatter = server.LogIn("Chatter", device: Populace.Device(2));

        // The first of each compiles its code and prepares its statements, once in a server's life: it is told apart.
        var firsts = new[] { "plots_rank", "legion_rank", "legion_fetch" }.Select(action => Times(1, () => ranker.Ask(action))[0]).ToArray();
        var players = Times(200, () => ranker.Ask("plots_rank"));
        var clubs = Times(200, () => ranker.Ask("legion_rank"));
        var offers = Times(200, () => ranker.Ask("legion_fetch"));

        using var stop = new CancellationTokenSource();
        var ranking = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested) ranker.Ask("plots_rank");
        });
        var chat = Times(300, () =>
        {
            server.Time.Advance(TimeSpan.FromSeconds(1));
            Assert.Null(chatter.Say("Busy tonight"));
        });
        await stop.CancelAsync();
        await ranking;

        output.WriteLine($"plots_rank {Describe(players)}; legion_rank {Describe(clubs)}; legion_fetch {Describe(offers)}; chat while ranking {Describe(chat)}; "
            + $"the first of each {string.Join(", ", firsts.Select(first => $"{first:F1}"))} ms");

        // Medians, which a busy machine's pauses do not decide as they do the slowest times. A ranking that reads every player
        // takes several times this, and so does a chat line that waits for it.
        Assert.All([players, clubs, offers, chat], times => Assert.InRange(times[times.Length / 2], 0, 10));
    }

    private static double[] Times(int count, Action act) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            act();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }).Order(),
    ];

    private static string Describe(double[] times) =>
        $"median {times[times.Length / 2]:F1} ms, p99 {times[times.Length * 99 / 100]:F1} ms, worst {times[^1]:F1} ms";
}
