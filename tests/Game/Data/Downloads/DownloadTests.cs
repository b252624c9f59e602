/*
 * Tests a single resumable download against a loopback server that can cut, stall or give wrong
 * answers. A download first asks for the length with HEAD and then fetches what is missing with
 * GET, starting from the size of the file already on disk. Start creates it, Ended completes with
 * null or with an error, and the success callback counts into a field. Comparing that count, the
 * recorded requests and the file shows what was really transferred.
 */
using Zelmora.Game.Data.Downloads;

namespace Zelmora.Tests.Game.Data.Downloads;

public sealed class DownloadTests : IDisposable
{
    private const int Half = 50_000;

    /// <summary>
    /// The pattern repeats after 251 bytes, which does not divide 50,000. The second half therefore
    /// begins with 51 instead of 0, and a rest written at the wrong place is noticed.
    /// </summary>
    private static readonly byte[] Content = [.. Enumerable.Range(0, 2 * Half).Select(index => (byte)(index % 251))];

    private readonly string path = Path.GetTempFileName();
    private readonly LoopbackServer server = new(request => Reply.File(request, Content));
    private int successes;

    public void Dispose()
    {
        server.Dispose();
        File.Delete(path);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_transfer_cut_or_stopped_half_way_is_no_success_and_the_next_fetches_only_the_rest(bool stopped)
    {
        server.Answer = request => Reply.File(request, Content) with { CutAfter = Half, Stall = stopped };
        // In the stopped case the server stalls after half, so the loop waits for that half before
        // stopping. It also gives up when the transfer ends early, or a failure would hang the
        // test.
        var first = Start();
        while (stopped && first.progress < 0.5f && !first.Ended.IsCompleted) await Task.Delay(5);
        first.isStop = stopped;

        Assert.NotNull(await first.Ended);
        Assert.Equal((0, 0.5f), (successes, first.progress));

        server.Answer = request => Reply.File(request, Content);
        await Start().Ended;

        // The count is 1, not 2, because the broken transfer did not report success.
        Assert.Equal((1, Half), (successes, server.Requests.Last().RangeFrom));
        Assert.Equal(Content, File.ReadAllBytes(path));
    }

    [Theory]
    [InlineData("ignores the range")]
    [InlineData("tells no length ahead")]
    [InlineData("is not asked to resume")]
    [InlineData("has a shorter file now")]
    public async Task The_file_starts_again_when_the_server(string behaviour)
    {
        // The bytes on disk are zeros, unlike the real content, so keeping any of them would fail
        // the comparison. The 150,000 byte file is longer than the server's 100,000 and has no
        // rest to fetch.
        File.WriteAllBytes(path, new byte[behaviour == "has a shorter file now" ? 3 * Half : Half]);
        if (behaviour == "ignores the range") server.Answer = _ => new(200, Content);
        if (behaviour == "tells no length ahead") server.Answer = request => Reply.File(request, Content) with { TellLength = false };

        await Start(resume: behaviour != "is not asked to resume").Ended;

        Assert.Equal(1, successes);
        Assert.Equal(Content, File.ReadAllBytes(path));
    }

    [Theory]
    [InlineData("HEAD", 404)]
    [InlineData("GET", 500)]
    [InlineData("GET", 206)]
    public async Task An_error_or_a_wrong_range_is_never_saved_as_content(string failing, int status)
    {
        File.WriteAllBytes(path, Content[..Half]);
        // Only the chosen method fails and the other is answered properly. In the 206 row the
        // range starts at 0 although 50,000 was asked for, so appending the body would spoil the
        // file.
        server.Answer = request => request.Method == failing
            ? Reply.Text(status, "sorry") with { Headers = "Content-Range: bytes 0-4/5\r\n" }
            : Reply.File(request, Content);

        Assert.NotNull(await Start().Ended);

        Assert.Equal(0, successes);
        Assert.Equal(Content[..Half], File.ReadAllBytes(path));
    }

    [Fact]
    public async Task A_complete_file_is_not_fetched_again()
    {
        File.WriteAllBytes(path, Content);

        var download = Start();
        await download.Ended;

        // HEAD reports the 100,000 bytes that are already there, which counts as success without a
        // GET.
        Assert.Equal((1, 1f, "HEAD"), (successes, download.progress, Assert.Single(server.Requests).Method));
    }

    private Download Start(bool resume = true) => new(server.Url + "/ANDROID.zip", path, resume, () => successes++);
}
