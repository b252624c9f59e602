/*
 * Puts a separate server process under load: a large stored population, of which some full clubs
 * are online and chat at the same time. Each client sends and reads in parallel and ends only when
 * it has heard each line of its club, its own included. The test passes when there is a reply for
 * each line sent; the speeds and costs are only printed. By default 200 players say one line each,
 * which makes 20,000 deliveries.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using Xunit.Abstractions;
using Zelmora.ClubServer;

namespace Zelmora.Tests.ClubServer;

public sealed class CrowdTests(ITestOutputHelper output) : IDisposable
{
    private const int Players = 50_000;
    private const int ClubSize = 100;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelmora-clubs-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Also prints what the server carried and what it cost, which mean something only on a quiet machine. CROWD_CLUBS and
    /// CROWD_LINES make the crowd bigger and the run longer.
    /// </summary>
    [Fact]
    public async Task Full_clubs_chatting_at_once_on_a_server_of_many_players_lose_no_line()
    {
        var clubs = Setting("CROWD_CLUBS", 2);
        var linesEach = Setting("CROWD_LINES", 1);
        // Starting and stopping a server once lets it set up its data folder before Populace fills
        // it and the measured process opens it.
        ClubHost.Start(new ServerOptions(folder.FullName)).Dispose();
        Populace.Seed(folder.FullName, Players, ClubSize);
        using var server = new ServerProcess(folder.FullName);
        // Fifty to an address, within what the server allows one.
        var crowd = Enumerable.Range(0, clubs * ClubSize).Select(i => new WireClient(server.EndPoint, new IPAddress([127, 0, 2, (byte)(1 + i / 50)]))).ToArray();
        foreach (var (member, player) in crowd.Select((member, i) => (member, i + 1))) member.LogIn($"Cook {player}", device: Populace.Device(player));
        // This waits until everyone has logged in, as each login may send something to the others.
        // Chat takes any message without "chats" for a reply, so leftovers would spoil its count.
        foreach (var member in crowd) member.SkipPushes();

        var (start, busy) = (Stopwatch.GetTimestamp(), server.ProcessorTime);
        // The seed is the member's index, so the pauses differ between members but are the same in
        // each run.
        var chats = crowd.Select((member, seed) => Task.Run(() => Chat(member.Stream, linesEach, new Random(seed))));
        // A lost line would leave its readers waiting forever; the time limit turns that into a
        // failure.
        double[] times = [.. (await Task.WhenAll(chats).WaitAsync(TimeSpan.FromMinutes(5))).SelectMany(each => each).Order()];
        // Processor time is turned into microseconds here, to be divided by the deliveries below.
        // What the server used before the chat is subtracted.
        var (elapsed, cost) = (Stopwatch.GetElapsedTime(start).TotalSeconds, (server.ProcessorTime - busy).TotalMilliseconds * 1000);

        Assert.Equal(crowd.Length * linesEach, times.Length);
        var deliveries = times.Length * ClubSize;
        output.WriteLine(
            $"{crowd.Length} of {Players:N0} players online in {clubs} clubs of {ClubSize}: {times.Length:N0} lines and {deliveries:N0} deliveries " +
            $"in {elapsed:F1} s ({times.Length / elapsed:N0} and {deliveries / elapsed:N0} a second); server time {cost / deliveries:F1} µs a delivery; " +
            $"replies median {times[times.Length / 2]:F1} ms, p99 {times[times.Length * 99 / 100]:F1} ms; server memory at most {server.PeakMegabytes:F0} MB, " +
            $"data {folder.GetFiles().Sum(file => file.Length) / 1e6:F1} MB");
    }

    /// <summary>
    /// A variable that is missing or not a whole number gives the default.
    /// </summary>
    private static int Setting(string name, int otherwise) => int.TryParse(Environment.GetEnvironmentVariable(name), out var given) ? given : otherwise;

    /// <summary>Says a line about every 1.25 s, within the pace a player may keep, and ends when every line of the club has arrived.</summary>
    private static async Task<List<double>> Chat(Stream stream, int lines, Random random)
    {
        var sentAt = new long[lines];
        var talking = Task.Run(async () =>
        {
            for (var i = 0; i < lines; i++)
            {
                await Task.Delay(1000 + random.Next(500));
                // The time is noted before the write, so it is there by the time the reply can
                // arrive.
                sentAt[i] = Stopwatch.GetTimestamp();
                await stream.WriteAsync(WireClient.Frame("legion_chat", new { msg = "今天的饺子真好吃" }, i));
            }
        });

        List<double> replyTimes = [];
        // Buffering saves a separate read from the socket for each four-byte length. Only reading
        // goes through it; the task above writes to the stream itself.
        var reader = new BufferedStream(stream);
        var buffer = new byte[16_384];
        for (var heard = 0; heard < lines * ClubSize;)
        {
            await reader.ReadExactlyAsync(buffer.AsMemory(0, 4));
            var message = buffer.AsMemory(0, BinaryPrimitives.ReadInt32BigEndian(buffer));
            await reader.ReadExactlyAsync(message);
            // Replies carry no "chats" and are taken to come in the order of the requests, so the
            // number of replies so far is the index of the line being answered.
            if (message.Span.IndexOf("\"chats\""u8) >= 0) heard++;
            else replyTimes.Add(Stopwatch.GetElapsedTime(sentAt[replyTimes.Count]).TotalMilliseconds);
        }
        await talking;
        return replyTimes;
    }
}
