/*
 * Plays the club dialog by taps against a scripted server and checks both sides: the requests that
 * leave the game, and what the player sees, owns and is charged. A test opens a tab with Open,
 * taps, takes the pending request with Expect and then answers or refuses it. Expect fails unless
 * exactly one request is waiting, so double taps followed by Expect prove that a second tap sends
 * nothing. Server data that no request asked for comes in through Push.
 */
using Newtonsoft.Json.Linq;
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Online.Clubs;
using Zelmora.Game.Online.Clubs.Chat;
using Zelmora.Game.Online.Link;
using Zelmora.Game.Online.Records;

namespace Zelmora.Tests.Game.Online;

public sealed class ClubScreenTests : IDisposable
{
    /// <summary>
    /// The player is the leader here, which the editing test needs. The required level of 755 is
    /// one step of 5 below the highest value that the edit panel reaches.
    /// </summary>
    private const string Member = """
        {_id: 'me', basic: {name: 'Ada'}, legion_id: 'c1',
         legion: {_id: 'c1', name: 'Buns', desc: 'Fresh', leader: 'me', leader_name: 'Ada', is_open: true, required_level: 755}}
        """;

    private readonly ScriptedServer server = new(stages: 37);
    private readonly HeadlessGame game;

    public ClubScreenTests()
    {
        game = server.Game;
        // Drops what the game sent while it connected, such as its login, so that the first Expect
        // or Sent of a test sees just that test's requests.
        server.Sent();
    }

    public void Dispose() => server.Dispose();

    private void Open(int tab, params string[] taps)
    {
        LegionDialog.ShowDialog(tab);
        game.Wait(0.6);
        Tap(taps);
    }

    private void Tap(params string[] names) => Array.ForEach(names, name => game.TapWhenReady(name));

    private void Refuse(ActionName action)
    {
        // An error reply has to open a tips dialog, or the next line fails. Closing it clears the
        // way for the taps that follow.
        server.Answer(server.Expect(action), "{error: 'no'}");
        Dialog.FindOpen<TipsDialog>()!.Close(false);
    }

    [Fact]
    public void Founding_a_club_costs_diamonds_once_and_only_when_the_server_agrees()
    {
        game.Save.UserDiamonds = 100;
        Open(0, "NotCreateBtn", "NameInput");
        // The name must reach the server as typed, braces and tag included, cut to its first 16
        // characters: the f is the sixteenth.
        game.Type("{0} <b>饺子馆 and far too long");
        Tap(["LeftReqLevelBtn", .. Enumerable.Repeat("RightReqLevelBtn", 4), "RightTypeBtn", "RightTypeBtn", "ChoiceBadgeBtn"]);
        game.Wait(0.6);
        game.Wheel(Vector2.Zero, 20);
        Tap("Badge105", "ConfirmBtn", "CreateBtn");
        Refuse(ActionName.legion_create);
        Assert.Equal(100, game.Save.UserDiamonds);

        // The refusal must leave the form filled in and the button usable. Two taps give one
        // request, because the first is still waiting for its reply.
        Tap("CreateBtn", "CreateBtn");
        var request = server.Expect(ActionName.legion_create);
        // Reads the values in the order in which they were written: name, description, badge, open
        // flag, required level, and the type name last.
        Assert.Equal(["{0} <b>饺子馆 and f", "", "105", "False", "35", "CreatLegionData"], request["d"]!.Select(member => $"{member.First}"));
        server.Answer(request, $"{{player: {Member}}}");

        Assert.Equal(0, game.Save.UserDiamonds);
        // The message field belongs to the chat, so reaching it shows that the player data in the
        // reply moved the dialog on.
        Tap("MessageBtn");
    }

    [Fact]
    public void Without_the_diamonds_no_club_is_asked_for()
    {
        // One less than the price, which the test above shows to be 100.
        game.Save.UserDiamonds = 99;
        Open(0, "NameInput");
        game.Type("Buns");
        Tap("CreateBtn");

        Assert.Empty(server.Sent());
        Assert.Contains(game.Events, sent => sent.Name == "legion" && sent.Parameters.Contains(("type", "creat_fail")));
    }

    [Fact]
    public void The_join_list_follows_its_latest_reply_and_a_barred_club_says_why()
    {
        Open(1);
        server.Answer(server.Expect(ActionName.legion_fetch), "{extra: {legions: {z: {name: 'Old 1'}, a: {name: 'Old 2'}}}}");
        Tap("RefreshBtn");
        // Badge -7099 here and avatar 99 below have no picture of their own. Neither may lead to a
        // lookup of a missing resource, which the last assertion checks.
        server.Answer(server.Expect(ActionName.legion_fetch), "{extra: {legions: {n: {_id: 'c9', name: 'New', symbol: -7099}}}}");
        Assert.DoesNotContain(game.VisibleTexts, text => text.StartsWith("Old"));

        Tap("Club1");
        // Both reasons apply at once: 40 is above the 37 stages of this player, and a club without
        // an is_open field counts as closed.
        server.Answer(server.Expect(ActionName.legion_info),
            "{extra: {legion: {required_level: 40, members: {m: {basic: {avatar: 99}}}}}}");
        Tap("NotJoinBtn");
        game.Wait(0.6);

        Assert.Contains("The clubs is not open currently.", game.VisibleTexts);
        Assert.Contains("You have not met the required level yet.", game.VisibleTexts);
        Assert.DoesNotContain(game.App.Diagnostics.MissingResources, path => path.StartsWith("Clubs/") || path.StartsWith("Avatars/"));
    }

    [Fact]
    public void A_refused_join_keeps_the_card_open_and_is_not_counted_as_a_join()
    {
        Open(1);
        server.Answer(server.Expect(ActionName.legion_fetch), "{extra: {legions: {n: {_id: 'c9', name: 'Full'}}}}");
        Tap("Club1");
        server.Answer(server.Expect(ActionName.legion_info), "{extra: {legion: {_id: 'c9', name: 'Full', is_open: true}}}");
        Tap("ClubJoinDialog/JoinBtn");
        Refuse(ActionName.legion_join);

        // A join counts when the server agrees to it, so after a refusal the button must work
        // again and no join_club event may exist.
        Assert.True(game.CanTap("ClubJoinDialog/JoinBtn"));
        Assert.DoesNotContain(game.Events, sent => sent.Name == "legion" && sent.Parameters.Contains(("type", "join_club")));
    }

    [Fact]
    public void Cancelled_edits_are_discarded_and_a_refused_leave_changes_nothing()
    {
        server.Push(Member);
        Open(1, "AboutBtn", "EditBtn", "RightTypeBtn", "DesInput");
        game.Type(" and stale");
        // Closing with EditCloseBtn drops the typed text and the changed type, so the second edit
        // starts from the club's own values. The level goes from 755 to 760 and stays there on the
        // second tap. CloseEditPanelBtn is the one that sends.
        Tap("EditCloseBtn", "EditBtn", "RightReqLevelBtn", "RightReqLevelBtn", "CloseEditPanelBtn");

        var request = server.Expect(ActionName.legion_info_update);
        Assert.Equal(["Fresh", "0", "760", "True", "EditLegion"], request["d"]!.Select(member => $"{member.First}"));
        // The reply names one field, and the merge leaves the others as they were, which is why
        // the name can still be checked at the end.
        server.Answer(request, "{player: {legion: {required_level: 760}}}");
        Tap("LeaveBtn");
        Assert.Contains("760", game.VisibleTexts);

        Refuse(ActionName.legion_quit);
        Assert.Equal("Buns", game.Hub.serverDataOwner.legion.name);
    }

    [Fact]
    public void The_chat_is_ordered_by_time_and_keeps_only_the_rows_in_view()
    {
        server.Push(Member);
        server.Push("""
            {legion: {power_request: {b: {_id: 'b', created: 300}, a: {_id: 'a', created: 100}},
                      chats: {z: {_id: 'z', created: 400}, x: {_id: 'x', created: 100}, y: {_id: 'y', created: 200, msg_type: 77}}}}
            """);
        Open(0);
        var rows = ChatManager.Get!;
        // Chat lines and heart requests share one list, sorted by creation time: 100, 100, 200,
        // 300, 400. At the tie on 100, chat line x precedes request a. Line y keeps its row
        // although its msg_type is 77.
        Assert.Equal("xaybz",
            string.Concat(Enumerable.Range(0, 5).Select(rows.GetChatMsgByIndex).Select(row => row!.LineId ?? row.request_id)));

        // Message i holds i wide characters and its number, so the rows vary greatly in length,
        // and the ending 字59 identifies the last one.
        var lines = Enumerable.Range(0, 60).Select(i => $"m{i}: {{_id: 'm{i}', msg: '{new string('字', i)}{i}', created: 5}}");
        server.Push($"{{legion: {{'chats#set': {{}}, chats: {{x: {{_id: 'x'}}, {string.Join(',', lines)}}}}}}}");

        // Two requests, the lines x, y and z, and 60 new lines make 65. So x is not counted twice
        // when it arrives again, and y and z keep their rows after the empty set.
        Assert.Equal(65, rows.TotalItemCount);
        Assert.Contains(game.VisibleTexts, text => text.EndsWith("字59"));
        // With 65 rows in the list, just the few near the view may exist as nodes.
        Assert.InRange(game.Find("ChatList")!.Descendants().Count(node => node is ChatItem), 3, 10);
        game.Wheel(Vector2.Zero, 200);
        game.Wait(1);
        Assert.True(game.CanTap("HelpBtn"));
    }

    [Fact]
    public void Enter_and_the_send_button_send_each_line_once_and_leaving_an_empty_field_sends_an_empty_line()
    {
        server.Push(Member);
        Open(0, "MessageBtn");
        game.Type("Hi");
        game.App.Input.PressKey(Key.Enter);
        game.Step();
        // Typing goes on without a new tap on the field, so sending with Enter must empty the
        // field and keep the focus.
        game.Type("Yo");
        Tap("SendBtn");
        var elsewhere = game.Find("ChatList")!.WorldPosition;
        // SendBtn has already ended the editing, so this tap sends nothing. After MessageBtn the
        // field has the focus again, and the second tap elsewhere ends that editing with the empty
        // line.
        game.Tap(elsewhere);
        Tap("MessageBtn");
        game.Tap(elsewhere);

        var lines = server.Sent().Select(JObject.Parse).Where(sent => (string?)sent["a"] == "legion_chat").Select(sent => $"{sent["d"]!["msg"]}");
        Assert.Equal(["Hi", "Yo", ""], lines);
    }

    [Fact]
    public void Helping_pays_once_unless_it_is_refused()
    {
        server.Push(Member);
        server.Push("{legion: {power_request: {r: {_id: 'r', requester_id: 'bo', helper_ids: {cy: 1, di: 1}}}}}");
        var diamonds = game.Save.UserDiamonds;
        Open(0, "HelpBtn");
        Refuse(ActionName.legion_power_request_help);

        Tap("HelpBtn", "HelpBtn");
        server.Answer(server.Expect(ActionName.legion_power_request_help), "{}");
        // The empty reply carries no new helper list, so the game counts its own help: cy, di and
        // the player make 3.
        Assert.Contains("3/5", game.VisibleTexts);
        // The server now names the player as a helper too. The count must stay at 3, and the 5
        // diamonds must not be paid again.
        server.Push("{legion: {power_request: {r: {helper_ids: {me: 1}}}}}");

        Assert.Contains("3/5", game.VisibleTexts);
        Assert.Equal((diamonds + 5, false), (game.Save.UserDiamonds, game.CanTap("HelpBtn")));
    }

    [Fact]
    public void Hearts_can_be_asked_for_again_after_eight_hours()
    {
        server.Push(Member);
        Open(0, "RequestBtn");
        var asked = game.WallClock.GetUtcNow().ToUnixTimeSeconds();
        server.Answer(server.Expect(ActionName.legion_power_request), $"{{player: {{last_power_request_time: {asked}}}}}");

        // Eight hours are 28,800 seconds. After 21,292.1 of them 7,507.9 are left, shown rounded
        // down as 02:05:07. With half a second left the countdown shows zeros, and the button's
        // text returns once the time has passed.
        foreach (var (elapsed, shown) in new[] { (21_292.1, "02:05:07"), (28_799.5, "00:00:00"), (28_800.1, "Ask for hearts") })
        {
            game.WallClock.AdjustTime(DateTimeOffset.FromUnixTimeSeconds(asked).AddSeconds(elapsed));
            game.Step();
            Assert.Contains(shown, game.VisibleTexts);
        }
    }

    [Fact]
    public void One_collection_runs_at_a_time_and_credits_the_gifts_that_it_removed()
    {
        // Three abandoned stages take the lives from 5 to 2, which leaves room for three of the
        // four gifts.
        for (var i = 0; i < 3; i++) game.Hub.ExitGame(isFinish: false);
        server.Push("{power_request_gifts: {a: {}, b: {}, c: {}, d: {}}}");
        Open(3, "CollectAllBtn");
        Refuse(ActionName.quick_collect_power_request_gifts);
        // This collection never gets its reply, because the link drops. It must not block the
        // collections that are tried after the reconnection.
        Tap("a/BtnCollect");
        server.HangUp();
        NetWorkManager.Instance.ReconnectServer();
        server.Accept();
        // Drops the requests that the new connection starts with, so that Expect finds the
        // collection alone.
        server.Sent();

        Tap("CollectAllBtn", "CollectAllBtn", "b/BtnCollect");
        var request = server.Expect(ActionName.quick_collect_power_request_gifts);
        // The number asked for is that of the missing lives, 3, not that of the waiting gifts, 4.
        Assert.Equal(3, request["d"]!["num"]);
        Tap("LegionDialog/btn_Close");
        game.Wait(1);
        // The reply removes two gifts and adds one. The removed ones are credited, so 2 lives
        // become 4, even though the dialog was closed before the reply came.
        server.Answer(request, "{player: {power_request_gifts: {a: '__REMOVE__', b: '__REMOVE__', e: {}}}}");

        Assert.Equal(4, game.Save.UserEnergy);
        // Computing the lives again must give the same number, so the credit has to be part of
        // what that computation starts from.
        game.Hub.OneMoreTimeComputeEnergy();
        Assert.Equal(4, game.Save.UserEnergy);
    }

    [Fact]
    public void With_all_lives_nothing_is_collected()
    {
        server.Push("{power_request_gifts: {a: {}}}");
        Open(3, "BtnCollect");
        game.Wait(0.6);

        Assert.Empty(server.Sent());
        Assert.Contains("No space for extra heart.", game.VisibleTexts);
    }

    /// <summary>
    /// A legion_id that never arrived and one that arrived empty are different states: the first
    /// leads to joining, the second to founding. An id that is filled in leads to the chat.
    /// </summary>
    [Theory]
    [InlineData("{}", "JoinClubPanel")]
    [InlineData("{legion_id: ''}", "CreatClubPanel")]
    [InlineData("{legion_id: 'c1'}", "ChatPanel")]
    public void Going_to_ask_leads_to_the_next_step_towards_a_club(string player, string panel)
    {
        server.Push(player);
        Open(3, "GoAskBtn");

        Assert.NotNull(game.Find(panel));
    }
}
