/*
 * Checks what a running server does with input it cannot use. Bytes that make no proper message
 * cost the sender its connection, while a well-formed message with a bad request gets an error
 * reply and leaves the data as it was. In both cases, and when a client stops reading, the other
 * members must be able to go on.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace Zelmora.Tests.ClubServer;

public sealed class BadInputTests : IDisposable
{
    private readonly TestServer server = new();

    /// <summary>
    /// A frame is a four-byte big-endian length and then JSON. The cases are a length of zero, a
    /// length of 64 * 256 + 1 = 16,385, text whose first four letters read as a length of over a
    /// billion, bytes that are not UTF-8, JSON that is no object, deep nesting, a missing "h" and
    /// an enormous one.
    /// </summary>
    public static TheoryData<byte[]> Unanswerable =>
    [
        [0, 0, 0, 0],
        [0, 0, 64, 1],
        "GET / HTTP/1.1\r\n\r\n"u8.ToArray(),
        WireClient.Frame([0xff, 0xfe, 0x00]),
        WireClient.Frame("[1, 2]"),
        WireClient.Frame(new string('[', 9000)),
        WireClient.Frame("""{"a": "legion_rank"}"""),
        WireClient.Frame($$"""{"a": "legion_rank", "h": "{{new string('9', 16_300)}}"}"""),
    ];

    public void Dispose() => server.Dispose();

    [Theory]
    [MemberData(nameof(Unanswerable))]
    public void Garbage_costs_only_its_sender_the_connection(byte[] garbage)
    {
        var club = server.Club(2);
        // A further connection announces 256 bytes, sends five and falls silent, so the server
        // also has a half-read message on its hands during the test.
        server.Connect().Stream.Write([0, 0, 1, 0, .. "{\"a\":"u8]);

        club[0].Stream.Write(garbage);

        Assert.ThrowsAny<IOException>(() => club[0].Now);
        Assert.Null(club[1].Say("Still here"));
    }

    [Fact]
    public void A_bad_request_is_refused_under_its_number_and_changes_nothing()
    {
        var player = server.Club(1)[0];
        (string Action, string Body)[] requests =
        [
            ("drop_everything", "null"),
            ("legion_chat", "null"),
            ("legion_chat", """{"msg": 5}"""),
            ("legion_chat", """{"msg": "\ud800"}"""),
            ("legion_chat", $$"""{"msg": "{{new string('x', 201)}}"}"""),
            ("legion_info_update", """{"desc": "", "symbol": 1, "is_open": 1, "required_level": 20}"""),
            ("legion_info_update", """{"desc": "__REMOVE__", "symbol": 1, "is_open": true, "required_level": 20}"""),
            ("plots_update", """{"plots": 1e99}"""),
            ("quick_collect_power_request_gifts", """{"num": -1}"""),
            ("auth_login", """{"device_id": "someone else", "default1": {"lv": 1, "avatar": 0}}"""),
        ];

        foreach (var (action, body) in requests)
        {
            player.Stream.Write(WireClient.Frame($$"""{"a": "{{action}}", "d": {{body}}, "h": 77}"""));
            var reply = player.Receive();
            // The request number must come back even with a refusal, since it is what ties a reply
            // to its request.
            Assert.Equal(("77", JTokenType.String), ((string?)reply["h"], reply["d"]!["error"]?.Type));
        }

        // The one chat line found afterwards proves that neither the refused messages nor the
        // empty one were kept, and that the quoted SQL is stored as plain text. The single rank
        // entry shows that the refused login created no second player.
        player.Say("");
        player.Say("'); DROP TABLE chat; -- {0} <b>");
        Assert.Equal("'); DROP TABLE chat; -- {0} <b>", Assert.Single(player.Now.legion.chats.Value).Value.msg);
        Assert.Single(player.Ask("plots_rank")["extra"]!["ranks"]!);
    }

    [Fact]
    public void A_client_that_stops_reading_is_cut_off_and_holds_nobody_up()
    {
        var club = server.Club(2);
        // Fills the chat with 20 lines of 600 UTF-8 bytes each, so that every fetch below asks for
        // a large answer. The clock moves on before each line to stay within the chat's pace.
        for (var i = 0; i < 20; i++)
        {
            server.Time.Advance(TimeSpan.FromSeconds(1));
            Assert.Null(club[0].Say(new string('饺', 200)));
        }

        Assert.ThrowsAny<IOException>(() =>
        {
            // Nothing reads the answers, so they pile up until the server cuts the connection and
            // a write fails. The count is only an upper bound: finishing the loop without an
            // exception fails the test.
            for (var i = 0; i < 1_000_000; i++) club[1].Stream.Write(WireClient.Frame("fetch_legion_chat", null, i));
        });
        Assert.Null(club[0].Say("Still here"));
    }

    [Fact]
    public void Device_ids_are_not_stored()
    {
        server.LogIn("Ada", device: "0123456789abcdef");
        server.Stop();

        // Latin-1 turns each byte into one character, so the search also works in binary files
        // such as the database.
        Assert.All(Directory.GetFiles(server.Folder),
            file => Assert.DoesNotContain("0123456789abcdef", File.ReadAllText(file, Encoding.Latin1)));
    }
}
