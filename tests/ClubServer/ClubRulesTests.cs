/*
 * Plays the rules of clubs through real connections to a server: joining, leading, helping,
 * chatting, ranking and coming back. Each client keeps a mirror of the server's data; Now brings
 * it up to date before reading, while Mirror shows it as it stands. Try, Join, Say and Help give
 * the error's name, or null on success. Waiting times are tested by moving the server's clock, and
 * stored data by restarting it.
 */
using Microsoft.Data.Sqlite;
using Zelmora.Game.Online.Mirror;
using Zelmora.Game.Online.Records;

namespace Zelmora.Tests.ClubServer;

public sealed class ClubRulesTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Only_a_logged_in_player_without_a_club_who_has_come_far_enough_joins_an_open_one()
    {
        var open = server.LogIn("Ada").Create(stages: 25);
        var closed = server.LogIn("Bo").Create(open: false);
        var guest = server.Connect();

        // One guest climbs through the refusals, so the order matters: first without a login, then
        // with 24 stages against the 25 that the open club asks for. Exactly 25 is enough, and
        // from then on both joining and founding fail because the guest has a club.
        Assert.Equal("not_logged_in", guest.Join(open));
        Assert.Null(guest.LogIn("Cy", stages: 24)["player"]!["legion_id"]);
        Assert.Equal("club_closed", guest.Join(closed));
        Assert.Equal("club_gone", guest.Join("c1' OR 1=1 --"));
        Assert.Equal("stage_too_low", guest.Join(open));
        guest.Ask("plots_update", new { plots = 25 });
        Assert.Null(guest.Join(open));
        Assert.Equal("already_in_club", guest.Join(open));
        Assert.Equal("already_in_club",
            guest.Try("legion_create", new { name = "More", desc = "", symbol = 0, is_open = true, required_level = 20 }));
    }

    [Fact]
    public void Members_see_the_club_change_and_the_lead_pass_on()
    {
        var (leader, senior, junior) = server.Club(3) switch { var club => (club[0], club[1], club[2]) };
        var edit = new { desc = "Hot", symbol = 7, is_open = false, required_level = 40 };

        Assert.Equal("not_leader", senior.Try("legion_info_update", edit));
        leader.Ask("legion_info_update", edit);
        leader.Ask("modify_player_info", new { name = "Chef", avatar = 1 });
        senior.Ask("plots_update", new { plots = 40 });
        var seen = junior.Now.legion;
        // The score adds up the members' stages: 40 for the senior after the update and 30 for
        // each of the others make 100. Without the leader it is 70.
        Assert.Equal(("Hot", false, "Chef", 3, 100), (seen.desc.Value, seen.is_open.Value, seen.leader_name, seen.amount, seen.score));

        leader.AskForHearts();
        leader.Ask("legion_quit");
        seen = junior.Now.legion;
        Assert.Equal((senior.Mirror._id, "Cook 1", 2, 70), (seen.leader, seen.leader_name, seen.members.Value.Count, seen.score));
        Assert.Equal([1, 1, 2], seen.chats.Value.Values.Select(line => line.msg_type));
        // The leader's request for hearts leaves the club together with the leader.
        Assert.Empty(seen.power_request.Value);
        Assert.False(leader.Now.HasClub);

        senior.Ask("legion_quit");
        junior.Ask("legion_quit");
        // Once the last member has gone, the club is not offered to anyone.
        Assert.Empty(leader.Ask("legion_fetch")["extra"]!["legions"]!);
    }

    [Fact]
    public void A_request_takes_five_helps_from_different_others_and_comes_once_in_eight_hours()
    {
        var club = server.Club(7);
        var request = club[0].AskForHearts();

        Assert.Equal("own_request", club[0].Help(request));
        Assert.Equal("request_gone", server.Club(1)[0].Help(request));
        Assert.Null(club[1].Help(request));
        // The reply alone does not change the helper's mirror; the helper appears in it only when
        // Now catches up on the next line.
        Assert.Empty(club[1].Mirror.legion.power_request.Value[request].helper_ids.Value);
        Assert.Single(club[1].Now.legion.power_request.Value[request].helper_ids.Value);
        Assert.Equal("already_helped", club[1].Help(request));
        // The range 2..6 leaves out its end, so these are members 2 to 5. With member 1 that makes
        // five helpers, and member 6 finds the request full.
        Assert.All(club[2..6], helper => Assert.Null(helper.Help(request)));
        Assert.Equal("request_full", club[6].Help(request));

        Assert.Equal(5, club[0].Now.power_request_gifts.Value.Count);
        club[0].Ask("quick_collect_power_request_gifts", new { num = 2 });
        // Collecting two takes the oldest gifts, those of Cook 1 and Cook 2.
        Assert.Equal(["Cook 3", "Cook 4", "Cook 5"], club[0].Mirror.power_request_gifts.Value.Values.Select(gift => gift.basic.name));

        // Eight hours are 28,800 seconds, so this stops one second short and the next advance
        // lands on the limit itself. The new request then stands alone: the old one is gone from
        // the club.
        server.Time.Advance(TimeSpan.FromSeconds(28_799));
        Assert.Equal("asked_too_soon", club[0].Try("legion_power_request"));
        server.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal([club[0].AskForHearts()], club[6].Now.legion.power_request.Value.Keys);
    }

    [Fact]
    public void A_player_talks_in_bursts_and_a_club_keeps_only_the_lines_it_shows()
    {
        var club = server.Club(2);
        // Ten lines may come at once and the eleventh is refused. The limit is each player's own,
        // as the other member can still talk, and one second gives back one line.
        Assert.All(Enumerable.Range(0, 10), line => Assert.Null(club[0].Say($"Line {line}")));
        Assert.Equal("chat_too_fast", club[0].Say("One too many"));
        Assert.Null(club[1].Say("My turn"));
        server.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Null(club[0].Say("Line 10"));
        Assert.Equal("chat_too_fast", club[0].Say("Again"));

        for (var line = 11; line < 130; line++)
        {
            server.Time.Advance(TimeSpan.FromSeconds(1));
            Assert.Null(club[0].Say($"Line {line}"));
        }
        server.Restart();

        var chats = server.LogIn("Cook 0", device: "device 0").Now.legion.chats.Value.Values;
        Assert.Equal((100, "Line 30", "Line 129"), (chats.Count, chats.First().msg, chats.Last().msg));
        // Without pooling the file is closed together with the connection, so it does not stay
        // open when the test's folder is cleared away.
        using var database = new SqliteConnection($"Data Source={Path.Combine(server.Folder, "clubs.db")};Pooling=False");
        database.Open();
        using var count = new SqliteCommand("SELECT COUNT(*) FROM chat", database);
        Assert.Equal(100L, count.ExecuteScalar());
    }

    [Fact]
    public void Rankings_come_best_first_with_the_own_place()
    {
        var ada = server.LogIn("Ada", stages: 30);
        var bo = server.LogIn("Bo", stages: 90);
        var cy = server.LogIn("Cy", stages: 50);
        ada.Create("Low");
        bo.Create("High");
        RankLegionRespone clubs = new();
        RankPlayerRespone players = new();

        clubs.Parse(ada.Ask("legion_rank")["extra"]);
        players.Parse(cy.Ask("plots_rank")["extra"]);

        Assert.Equal(["High", "Low"], clubs.ranks.Value.Values.Select(club => club.name));
        Assert.Equal(["Bo", "Cy", "Ada"], players.ranks.Value.Values.Select(player => player.basic.name));
        // Ada's club has 30 stages against 90, and Cy's 50 lie between 90 and 30, so both are
        // second. Cy has no club, which gives place 0.
        Assert.Equal((2, 2, 0), (clubs.rank.Value, players.rank.Value, (int)cy.Ask("legion_rank")["extra"]!["rank"]!));

        // Asked again after each change, the lists show it: a stage moves a player and a club, a new name is all that changes.
        ada.Ask("plots_update", new { plots = 120 });
        // Ada's 120 now beat Bo's 90, which turns both lists round. The later change of name must
        // leave the order alone.
        Assert.Equal(["Low", "High"], Ranked<RankLegionRespone>(cy, "legion_rank").ranks.Value.Values.Select(club => club.name));
        Assert.Equal(["Ada", "Bo", "Cy"], Ranked<RankPlayerRespone>(cy, "plots_rank").ranks.Value.Values.Select(player => player.basic.name));
        bo.Ask("modify_player_info", new { name = "Bea", avatar = 1 });
        Assert.Equal("Bea", Ranked<RankLegionRespone>(cy, "legion_rank").ranks.Value.Values.Last().leader_name);
        Assert.Equal(["Ada", "Bea", "Cy"], Ranked<RankPlayerRespone>(cy, "plots_rank").ranks.Value.Values.Select(player => player.basic.name));
    }

    private static T Ranked<T>(WireClient client, string action) where T : DBClass, new()
    {
        T ranking = new();
        // Parsing into a new object keeps entries of an earlier ranking out of the result.
        ranking.Parse(client.Ask(action)["extra"]);
        return ranking;
    }

    [Fact]
    public void A_reconnect_brings_an_old_mirror_up_to_date()
    {
        var (ada, bo, cy) = (server.LogIn("Ada"), server.LogIn("Bo"), server.LogIn("Cy"));
        var club = ada.Create();
        bo.Join(club);
        cy.Join(club);
        var request = ada.AskForHearts();
        cy.AskForHearts();
        var (adasOld, cysOld) = (ada.Now, cy.Now);
        ada.Dispose();
        // The old mirror is put aside and a new one takes its place, so what still arrives on this
        // connection cannot update the copy that has to stay old.
        cy.Mirror = new ServerData();
        bo.Help(request);
        cy.Ask("legion_quit");

        server.Restart();
        (ada, cy) = (server.Connect(), server.Connect());
        (ada.Mirror, cy.Mirror) = (adasOld, cysOld);
        ada.LogIn("Ada");
        cy.LogIn("Cy");

        // While the two were away, Cy left and Bo helped. Logging in with the old mirrors must
        // therefore remove Cy and his request from Ada's club, add Bo's gift, and take the club
        // from Cy's own mirror.
        Assert.Equal(["Ada", "Bo"], ada.Now.legion.members.Value.Values.Select(member => member.basic.name));
        Assert.Equal([request], ada.Mirror.legion.power_request.Value.Keys);
        Assert.Equal("Bo", Assert.Single(ada.Mirror.power_request_gifts.Value).Value.basic.name);
        Assert.False(cy.Now.HasClub);
    }

    [Theory]
    [InlineData("饺")]
    [InlineData("🥟")]
    public void A_full_club_with_the_longest_texts_fits_the_frames_and_takes_nobody_else(string letter)
    {
        // Repeats whole letters, which is not the same as C# chars: 🥟 takes two chars and four
        // UTF-8 bytes, 饺 one char and three bytes. 200 dumplings are thus 400 chars and must still
        // pass as a chat line.
        string Longest(int length) => string.Concat(Enumerable.Repeat(letter, length));
        var club = server.Club(100, Longest(16));
        club[0].Ask("legion_info_update", new { desc = Longest(100), symbol = 1, is_open = true, required_level = 20 });
        Assert.All(club[..20], member => Assert.Null(member.Say(Longest(200))));
        var id = club[0].Mirror.legion_id.Value!;

        var returning = server.Connect();
        returning.Kept = [];
        returning.LogIn(Longest(16), device: "device 0");
        Assert.Equal(Longest(100), returning.Mirror.legion.desc.Value);
        // The tuple is evaluated from left to right, so Now has brought the mirror up to date
        // before the chat lines are counted.
        Assert.Equal((100, 100), (returning.Now.legion.members.Value.Count, returning.Mirror.legion.chats.Value.Count));
        // Members log in with ids such as "device 0", and none of them may show up in what a
        // client is sent.
        Assert.DoesNotContain(returning.Kept, message => message.Contains("device "));

        var outsider = server.LogIn("Late");
        Assert.Equal("club_full", outsider.Join(id));
        // An outsider's view of a full club may leave members out, but must name at least 40 of
        // the 100.
        Assert.InRange(outsider.Ask("legion_info", new { legion_id = id })["extra"]!["legion"]!["members"]!.Count(), 40, 100);
        Assert.NotEmpty(outsider.Ask("plots_rank")["extra"]!["ranks"]!);
    }
}
