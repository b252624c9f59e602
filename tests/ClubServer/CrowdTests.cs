using System.Buffers.Binary;
using System.Diagnostics;
using Xunit.Abstractions;

namespace Zelmora.Tests.ClubServer;

public sealed class CrowdTests(ITestOutputHelper output)
{
    private const int ClubSize = 100;

    /// <summary>Also prints the reply times, which mean something only on a quiet machine. CROWD_LINES makes the run longer.</summary>
    [Fact]
    public async Task Two_full_clubs_chatting_at_once_lose_no_line()
    {
        var linesEach = int.TryParse(Environment.GetEnvironmentVariable("CROWD_LINES"), out var asked) ? asked : 1;
        using var server = new TestServer();
        WireClient[] crowd = [.. server.Club(ClubSize), .. server.Club(ClubSize)];
        foreach (var member in crowd) member.SkipPushes();

        var chats = crowd.Select((member, seed) => Task.Run(() => Chat(member.Stream, linesEach, new Random(seed))));
        double[] times = [.. (await Task.WhenAll(chats).WaitAsync(TimeSpan.FromMinutes(2))).SelectMany(each => each).Order()];

        Assert.Equal(crowd.Length * linesEach, times.Length);
        output.WriteLine($"{times.Length} replies: median {times[times.Length / 2]:F1} ms, p99 {times[times.Length * 99 / 100]:F1} ms");
    }

    /// <summary>Says a line about twice a second, and ends only when every line of the whole club has arrived.</summary>
    private static async Task<List<double>> Chat(Stream stream, int lines, Random random)
    {
        var sentAt = new long[lines];
        var talking = Task.Run(async () =>
        {
            for (var i = 0; i < lines; i++)
            {
                await Task.Delay(random.Next(1000));
                sentAt[i] = Stopwatch.GetTimestamp();
                await stream.WriteAsync(WireClient.Frame("legion_chat", new { msg = "今天的饺子真好吃" }, i));
            }
        });

        List<double> replyTimes = [];
        var reader = new BufferedStream(stream);
        var buffer = new byte[16_384];
        for (var heard = 0; heard < lines * ClubSize;)
        {
            await reader.ReadExactlyAsync(buffer.AsMemory(0, 4));
            var message = buffer.AsMemory(0, BinaryPrimitives.ReadInt32BigEndian(buffer));
            await reader.ReadExactlyAsync(message);
            if (message.Span.IndexOf("\"chats\""u8) >= 0) heard++;
            else replyTimes.Add(Stopwatch.GetElapsedTime(sentAt[replyTimes.Count]).TotalMilliseconds);
        }
        await talking;
        return replyTimes;
    }
}
