/*
 * Checks the link between game and server at the level of its messages: their exact text, which
 * replies reach a callback, and what happens when the link drops or never comes up. Requests are
 * numbered from 1, and the login takes the first number, so a test's own first request has number
 * 2. Replies carry the number back as h. The last two tests use a game with a server of its own
 * instead of the scripted one.
 */
using Newtonsoft.Json.Linq;
using Zelmora.Desktop;
using Zelmora.Game.Data;
using Zelmora.Game.Online.Link;
using Zelmora.Game.Online.Records;

namespace Zelmora.Tests.Game.Online;

public sealed class ServerLinkTests
{
    [Fact]
    public void Requests_are_compact_numbered_and_end_their_body_with_its_type()
    {
        using var server = new ScriptedServer();
        var (save, link) = (server.Game.Save, NetWorkManager.Instance);
        var card = $$"""{"lv":{{save.userInfo.lv}},"name":"{{save.userInfo.name}}","avatar":0,"plots":37}""";

        link.NerWorkRequst(ActionName.legion_rank, null, _ => { });
        // The text alone fills the 16,384 bytes that a message may have, so with the JSON around
        // it the request is too long and is not sent. It still uses up number 3, which is why the
        // list below goes from 2 to 4.
        link.NerWorkRequst(ActionName.legion_chat, new RequestChatMessage { msg = new string('x', 16_384) }, _ => { });
        link.NerWorkRequst(ActionName.legion_info_update, new EditLegion { symbol = 305 }, _ => { });
        UserDataManager.Instance.FinishLevel(38);

        Assert.Equal(
        [
            $$"""{"a":"auth_login","d":{"device_id":"{{save.userId}}","default1":{{card}},"$type":"LoginData"},"h":"1"}""",
            """{"a":"legion_rank","d":null,"h":"2"}""",
            """{"a":"legion_info_update","d":{"desc":null,"symbol":305,"required_level":0,"is_open":false,"$type":"EditLegion"},"h":"4"}""",
            """{"a":"plots_update","d":{"plots":38,"$type":"UpdatePlots"},"h":"5"}""",
        ], server.Sent());
    }

    [Fact]
    public void A_reply_goes_to_its_callback_once_and_anything_else_is_merged_or_dropped()
    {
        using var server = new ScriptedServer();
        var mirror = server.Game.Hub.serverDataOwner;
        List<JToken> replies = [];
        NetWorkManager.Instance.NerWorkRequst(ActionName.legion_rank, null, replies.Add);

        // The first four are malformed and must be dropped without harm. The last answers request
        // 2, with its number as a JSON number, and goes to the callback instead of the mirror, so
        // _id stays null.
        server.Say("not json", "[1]", "{d: 5}", "{d: {player: 'x'}}", "{h: 2, d: {player: {_id: 'first'}}}");
        Assert.Null(mirror._id);

        // The callback for 2 is already used up, so this message is merged like a push. The text
        // that looks like a date must arrive unchanged, not converted.
        server.Say("{h: '2', d: {player: {_id: '2030-03-03T09:05:00Z'}}}");
        Assert.Single(replies);
        Assert.Equal("2030-03-03T09:05:00Z", mirror._id);
    }

    [Fact]
    public void A_dropped_link_stays_down_until_the_player_reconnects_and_then_logs_in_again()
    {
        using var server = new ScriptedServer();
        server.Answer(server.Expect(ActionName.auth_login), "{player: {_id: 'p1'}}");
        // The first login reply brings no legion_id, and no request follows it. The second one,
        // further down, brings an empty one, and the two fetches follow.
        Assert.Empty(server.Sent());

        server.HangUp();
        // Leaves time for a reconnection that the game might try by itself, which must not happen.
        server.Game.Wait(5);
        Assert.False(NetWorkManager.Instance.ConnectStaut);
        DisConnectDialog.ShowDialog();
        server.Game.TapWhenReady("ReconnectBtn");
        server.Accept();

        var login = server.Expect(ActionName.auth_login);
        // The numbering goes on over the new connection and does not start again at 1.
        Assert.Equal("2", login["h"]);
        server.Answer(login, "{player: {legion_id: ''}}");
        Assert.Equal(["fetch_legion_power_request", "fetch_legion_chat"], server.Sent().Select(sent => (string?)JObject.Parse(sent)["a"]));
    }

    [Fact]
    public void The_log_never_shows_the_device_id()
    {
        var log = new StringWriter();
        using var game = new HeadlessGame(new GameSetup
        {
            Log = log,
            Settings = settings => settings.Developer = true,
            ClubServer = options => new OwnClubServer(options),
        });

        game.BootToMenu().CatchUpWithServer();

        // Proves that the login was logged at all; without it the next check would pass on an
        // empty log. The login request carries userId as its device_id.
        Assert.Contains("auth_login", log.ToString());
        Assert.DoesNotContain(game.Save.userId, log.ToString());
    }

    [Fact]
    public void A_game_whose_own_server_cannot_start_plays_on_offline()
    {
        using var game = new HeadlessGame(new GameSetup { ClubServer = options => new OwnClubServer(options) });
        Directory.CreateDirectory(Path.Combine(game.DataDirectory, "Clubs"));
        // Puts bytes that are no database where the server keeps its own. This must happen before
        // the game boots, since the server starts with it.
        File.WriteAllText(Path.Combine(game.DataDirectory, "Clubs", "clubs.db"), new string('?', 4096));

        game.BootToMenu(30).Wait(1);
        UserDataManager.Instance.FinishLevel(31);

        Assert.Equal((false, 31), (NetWorkManager.Instance.ConnectStaut, game.Save.UserStageData.NowLevel));
    }
}
