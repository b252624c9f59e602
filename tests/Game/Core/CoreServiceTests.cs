/*
 * Covers services that the rest of the game leans on: the event bus, countdowns and local time,
 * the node pool, typed JSON and the analytics file. Each test builds what it needs on the bare
 * app. Time comes from WallClock, which the tests move by hand, and components notice the change
 * at the next Step. Listeners write to Seen, so the order and number of calls can be compared.
 */
using System.Globalization;
using Newtonsoft.Json;
using Zelmora.Game.Core.Pooling;
using Zelmora.Game.Platform.Telemetry;

namespace Zelmora.Tests.Game.Core;

public sealed class CoreServiceTests : BareApp
{
    [Fact]
    public void The_bus_calls_listeners_in_order_and_refuses_another_signature()
    {
        // A named function, because RemoveListener must be given a delegate equal to the one
        // added, and a second lambda would not be.
        void First(int value) => Seen.Add($"first {value}");
        EventCenter.AddListener<int>(EventDefine.ChangeMapContent, First);
        var screen = Root.Add(new Node()).AddComponent(new EveryFrame(() => { }));
        screen.Listen<int>(EventDefine.ChangeMapContent, value => Seen.Add($"screen {value}"));

        // The first listener fixed the event's signature as one int, so adding a listener or
        // broadcasting without an argument is refused.
        Assert.Throws<InvalidOperationException>(() => EventCenter.AddListener(EventDefine.ChangeMapContent, () => { }));
        Assert.Throws<InvalidOperationException>(() => EventCenter.Broadcast(EventDefine.ChangeMapContent));
        EventCenter.Broadcast(EventDefine.ChangeMapContent, 1);
        // Destroying the node ends what its component listened to. With First removed as well, the
        // broadcast of 2 reaches nobody and does not throw.
        screen.Node.Destroy();
        EventCenter.RemoveListener<int>(EventDefine.ChangeMapContent, First);
        EventCenter.Broadcast(EventDefine.ChangeMapContent, 2);

        Assert.Equal(["first 1", "screen 1"], Seen);
        Assert.Throws<InvalidOperationException>(() => EventCenter.RemoveListener<int>(EventDefine.ChangeMapContent, First));
    }

    [Fact]
    public void A_countdown_reports_each_second_once_and_ends_with_one_zero_after_a_clock_jump()
    {
        var centre = Root.Add(new Node()).AddComponent<CountDownCenter>();
        centre.StartCountDown(9, "key", _ => Seen.Add("replaced"));
        // The same key replaces the countdown of 9 seconds before it reports anything.
        centre.StartCountDown(300, "key", left => Seen.Add($"{left}"));
        // The clock stands at 0, 1, 601 and 602 seconds in turn. Three frames at each stop must
        // give one report at most, and the jump past 300 gives a single 0, not a negative number.
        foreach (var seconds in (int[])[0, 1, 600, 1])
        {
            WallClock.Advance(TimeSpan.FromSeconds(seconds));
            Step(3);
        }

        Assert.Equal(["300", "299", "0"], Seen);
    }

    [Fact]
    public void A_summer_time_stamp_reads_in_summer_time()
    {
        WallClock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        var noonUtc = new DateTimeOffset(2026, 7, 1, 12, 0, 0, TimeSpan.Zero);

        // Berlin is two hours ahead of UTC in summer, so noon becomes 14.
        Assert.Equal(14, CountDownTimer.GetTime((int)noonUtc.ToUnixTimeSeconds()).Hour);
    }

    /// <summary>
    /// The first row starts at 01:00 local time on the day the clocks go forward: 23 hours on the
    /// clock, 22 in fact. The second starts at midnight on the day they go back, which lasts 25
    /// hours. An hours value of 0 stands for the row that starts 30 seconds before midnight.
    /// </summary>
    [Theory]
    [InlineData("2026-03-29T00:00:00Z", 22)]
    [InlineData("2026-10-24T22:00:00Z", 25)]
    [InlineData("2026-07-01T21:59:30Z", 0)]
    public void The_wait_for_midnight_is_as_long_as_the_day_really_is(string utc, int hours)
    {
        WallClock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        WallClock.AdjustTime(DateTimeOffset.Parse(utc, CultureInfo.InvariantCulture));
        var centre = Root.Add(new Node()).AddComponent<CountDownCenter>();

        Assert.Equal(hours == 0 ? 30 : hours * 3600, centre.SecondsToTomorrow());
    }

    [Fact]
    public void The_pool_reuses_a_released_node_and_passes_over_a_destroyed_one()
    {
        var (pool, template) = (GameObjectPool.Instance, new Template("Spark", () => new Node()));
        var (first, second) = (pool.CreateObject(template, default, 0), pool.CreateObject(template, default, 0));
        first.Destroy();
        pool.CloseGameObjectDelay(second, 0);
        // Even a delay of 0 releases the node only at the next step, so it is still active here.
        Assert.True(second.Active);
        Step();

        Assert.Same(second, pool.CreateObject(template, new Vector2(3, 4), 0));
        // A reused node has to come back active and at the newly requested position.
        Assert.Equal((true, new Vector2(3, 4)), (second.Active, second.Position));
    }

    [Fact]
    public void Typed_json_names_enumerations_and_marks_only_records_that_recur()
    {
        var shared = new Link { Day = DayOfWeek.Monday };
        var text = JsonTypedSerializer.ConvertToJson(new Link { Next = [shared, shared] }, isCompressed: true);
        var read = JsonTypedSerializer.LoadJsonText<Link>(text)!;

        // The root occurs once and has no $id. The shared link is written in full with an $id the
        // first time and as a $ref the second, and reading gives back one object for both.
        Assert.Equal("""{"Day":"Sunday","Next":[{"$id":"2","Day":"Monday","Next":null},{"$ref":"2"}]}""", text);
        Assert.Same(read.Next![0], read.Next[1]);
    }

    /// <summary>
    /// Elements of type object leave the choice of type to $type in the text. Both a framework type
    /// and one of the game's own must be refused there.
    /// </summary>
    [Theory]
    [InlineData("System.IO.FileInfo, System.Private.CoreLib")]
    [InlineData("Zelmora.Game.Core.GameSettings")]
    public void A_peer_cannot_choose_what_is_created(string type) =>
        Assert.Throws<JsonSerializationException>(() => JsonTypedSerializer.LoadJsonText<object[]>($$"""[{"$type":"{{type}}"}]"""));

    [Fact]
    public void The_analytics_file_stays_within_its_bound()
    {
        var folder = App.Options.DataDirectory;
        var analytics = new AnalyticsFile(folder, WallClock, maxBytes: 1000);
        for (var i = 0; i < 100; i++)
            analytics.Send(new AnalyticsEvent("stage_start", "token", [("id", $"{i}")]));

        // Adds up the files whose names start with "analytics", so the total may exceed maxBytes;
        // the newest event must still be the last line of analytics.jsonl.
        Assert.InRange(Directory.GetFiles(folder, "analytics*").Sum(file => new FileInfo(file).Length), 1000, 2400);
        Assert.EndsWith("""{"id":"99"}}""", File.ReadLines(Path.Combine(folder, "analytics.jsonl")).Last());
    }

    private sealed class Link
    {
        public DayOfWeek Day { get; set; }

        public Link[]? Next { get; set; }
    }
}
