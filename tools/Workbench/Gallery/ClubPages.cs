/*
 * Brings a game with its own club server to each state of the club dialog: without a club, leading
 * one, among other clubs, or inside a busy one. Page builds the common path: boot, let a prepare
 * method set up the clubs, open the dialog, tap through to the wanted tab and wait. The prepare
 * methods act on two sides, through Ask for the game's own player and through ClubCrowd for
 * everybody else.
 */
using Zelmora.Desktop;
using Zelmora.Game.Online.Clubs;
using Zelmora.Game.Online.Link;
using Zelmora.Game.Online.Records;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>Every club tab and dialog, empty and full, on a real server.</summary>
public sealed class ClubPages : IGalleryPages
{
    private const int Stages = 88;

    public IEnumerable<GalleryPage> Pages() =>
    [
        Page("create", Alone),
        Page("badges", Alone, "ChoiceBadgeBtn"),
        Page("join-empty", Alone, "JoinTab"),
        Page("ranking-empty", Alone, "RankingTab"),
        Page("hearts-empty", Alone, "HeartsTab"),
        Page("chat-empty", Leading),
        Page("information-leader", Leading, "BradgeBg"),
        Page("edit", Leading, "BradgeBg", "EditBtn"),
        Page("join", AmongClubs, "JoinTab"),
        Page("card", AmongClubs, "RankingTab", "Club1"),
        Page("chat", InBusyClub),
        Page("members", InBusyClub, "MyClubTab"),
        Page("information", InBusyClub, "MyClubTab", "AboutBtn"),
        Page("ranking-clubs", InBusyClub, "RankingTab"),
        Page("ranking-players", InBusyClub, "RankingTab", "playerRankBtn"),
        Page("hearts", InBusyClub, "HeartsTab"),
        new("club-not-connected", game =>
        {
            // This page does not go through Page, so its setup names no club server and the dialog
            // is opened directly.
            game.BootToMenu(Stages);
            DisConnectDialog.ShowDialog();
            game.Wait(1);
        }),
    ];

    private static GalleryPage Page(string name, Action<HeadlessGame, ClubCrowd> prepare, params string[] taps)
    {
        // The server is made by a function of the setup, so each page gets one of its own and
        // clubs founded for one page do not turn up on another.
        return new($"club-{name}", Arrange) { Setup = new GameSetup { ClubServer = options => new OwnClubServer(options) } };

        void Arrange(HeadlessGame game)
        {
            using var crowd = new ClubCrowd(game.BootToMenu(Stages));
            // The game catches up before the preparation, so that this works on a settled state,
            // and again after it, so that the dialog opens on what the crowd has done.
            game.CatchUpWithServer();
            prepare(game, crowd);
            game.CatchUpWithServer();
            LegionDialog.ShowDialog(0);
            // The taps run in the order given, since a later button may exist only once an earlier
            // one has opened its tab: "BradgeBg" leads to "EditBtn".
            foreach (var tap in taps) game.TapWhenReady(tap);
            game.Wait(1);
        }
    }

    /// <summary>
    /// Leaves the server without clubs, which gives the empty tabs.
    /// </summary>
    private static void Alone(HeadlessGame game, ClubCrowd crowd)
    {
    }

    private static void Leading(HeadlessGame game, ClubCrowd crowd) => Ask(game, ActionName.legion_create,
        new CreatLegionData { name = "Seaside Chefs", desc = "海边的小厨房，欢迎每一位大厨！", symbol = 504, is_open = true, required_level = 35 });

    private static void AmongClubs(HeadlessGame game, ClubCrowd crowd) => crowd.FoundClubs();

    private static void InBusyClub(HeadlessGame game, ClubCrowd crowd)
    {
        // The argument is evaluated first, so the clubs are founded before the game's player asks
        // to join the busy one.
        Ask(game, ActionName.legion_join, new JoinClubRequestData { legion_id = crowd.FoundClubs() });
        Ask(game, ActionName.legion_power_request);
        // The id can be read only after the request above has been answered and merged. Single
        // throws unless exactly one request is open.
        var help = new RequestHelp { power_request_id = game.Hub.serverDataOwner.legion.power_request.Value.Keys.Single() };
        crowd.As("Penny", 4, 74).Ask(ActionName.legion_power_request_help, help);
        crowd.As("糖醋小排", 2, 120).Ask(ActionName.legion_power_request_help, help);
        crowd.As("Old Basil", 3, 187).Ask(ActionName.legion_power_request_help, help);

        // The clock moves between the steps to give them different ages: at the end the heart
        // request is 15 minutes old, the chat messages 3 minutes, and Finn's leaving and Penny's
        // request are new.
        game.MoveClock(TimeSpan.FromMinutes(12));
        // No login comes before this, so the message is from Old Basil, the last of the helpers.
        crowd.Ask(ActionName.legion_chat, new RequestChatMessage { msg = "Welcome aboard! 欢迎欢迎！" });
        Ask(game, ActionName.legion_chat, new RequestChatMessage { msg = "Thank you for the hearts, everyone!" });
        game.MoveClock(TimeSpan.FromMinutes(3));
        crowd.As("Finn", 7, 28).Ask(ActionName.legion_quit);
        crowd.As("Penny", 4, 74).Ask(ActionName.legion_power_request);
    }

    private static void Ask(HeadlessGame game, ActionName action, object? body = null)
    {
        // The answer is merged into the player's data by the callback. Catching up before
        // returning lets the next step rely on it.
        NetWorkManager.Instance.NerWorkRequst(action, body, NetWorkManager.MergePlayer);
        game.CatchUpWithServer();
    }
}
