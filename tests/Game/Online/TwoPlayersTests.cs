/*
 * Lets two complete games meet in one club on a real test server, with taps and visible texts as
 * the way in and out. The Player methods return the player, so a scenario reads as a chain, and
 * nearly all of them go through Then, which first catches up with the server, then acts, then lets
 * the screen settle. Ada and bo take turns, and each sees the other's last step because of that
 * catching up.
 */
using Zelmora.Game.Online.Clubs;
using Zelmora.Game.Online.Link;
using Zelmora.Tests.ClubServer;

namespace Zelmora.Tests.Game.Online;

public sealed class TwoPlayersTests
{
    [Fact]
    public void Two_games_share_a_club_by_taps_and_find_it_again_after_the_server_restarts()
    {
        using var server = new TestServer();
        using Player ada = new(server, "Ada", stages: 60), bo = new(server, "小波", stages: 30);

        ada.OpenClubs().Enter("NameInput", "饺子 Club").Enter("DesInput", "欢迎！").Tap("CreateBtn").Sees("It is quiet in here. Say hello!");
        bo.OpenClubs().Tap("JoinTab").Sees("饺子 Club", "1/100").Tap("Club1").Sees("欢迎！", "Ada").Tap("ClubJoinDialog/JoinBtn");

        ada.Sees("小波", "joined the club").Enter("MessageBtn", "Hello!").Tap("SendBtn");
        bo.Sees("Hello!").Enter("MessageBtn", "你好，大厨").Press(Key.Enter);
        ada.Sees("你好，大厨");

        // Giving up a stage costs bo a life, which makes room for the heart that he collects later
        // and brings him back to 5.
        bo.Game.Hub.ExitGame(isFinish: false);
        bo.Tap("RequestBtn").Sees("0/5", "Ask again in");
        ada.Tap("HelpBtn").Sees("1/5");
        // Ada began with 100 diamonds, paid 100 for the club and earned 5 by helping.
        Assert.Equal(5, ada.Game.Save.UserDiamonds);
        bo.Sees("1/5");

        ada.Tap("BradgeBg", "EditBtn", "RightReqLevelBtn", "CloseEditPanelBtn").Sees("25").Tap("ClubInformationDialog/btn_Close");
        bo.Tap("MyClubTab", "AboutBtn").Sees("25", "2/100");
        Assert.False(bo.Game.CanTap("EditBtn"));

        server.Restart();
        ada.Reconnect().OpenClubs().Sees("你好，大厨", "1/5");
        bo.Relaunch().OpenClubs().Sees("Hello!", "1/5", "Ask again in").Tap("HeartsTab").Sees("Ada").Tap("BtnCollect");
        Assert.Equal(5, bo.Sees("All collected. Happy cooking!").Game.Save.UserEnergy);
        // The club's score is the sum of its members' stages: 60 and 30 make 90.
        bo.Tap("RankingTab").Sees("饺子 Club", "90").Tap("playerRankBtn").Sees("Ada", "60", "小波", "30");

        // When the leader leaves, the remaining member takes over: bo, who could not edit before,
        // can now tap EditBtn. The required level of 25 stays.
        ada.Tap("BradgeBg", "LeaveBtn").Sees("Create Club");
        bo.Tap("ChatTab").Sees("left the club").Tap("BradgeBg").Sees("1/100", "25").Tap("EditBtn");
    }

    private sealed class Player : IDisposable
    {
        public Player(TestServer server, string name, int stages)
        {
            var address = new FixedServer(server.EndPoint);
            // The clock starts at the server's time, so that waiting times agree on both sides.
            // The address is read once, so a restarted server has to be reachable at the same one.
            Game = new HeadlessGame(new GameSetup { Seed = stages, Now = server.Time.GetUtcNow(), ClubServer = _ => address });
            Game.BootToMenu(stages, save => (save.userInfo.name, save.UserDiamonds) = (name, 100)).CatchUpWithServer();
        }

        public HeadlessGame Game { get; }

        public void Dispose() => Game.Dispose();

        public Player OpenClubs() => Then(() => LegionDialog.ShowDialog(0));

        /// <summary>
        /// Each name gets its own round through Then, so a tap can rely on the server data that the
        /// one before it brought in.
        /// </summary>
        public Player Tap(params string[] names) => names.Aggregate(this, (_, name) => Then(() => Game.TapWhenReady(name)));

        public Player Enter(string field, string text) => Tap(field).Then(() => Game.Type(text));

        public Player Press(Key key) => Then(() => Game.App.Input.PressKey(key));

        public Player Sees(params string[] texts) => Then(() => Assert.All(texts, text => Assert.Contains(text, Game.VisibleTexts)));

        public Player Reconnect()
        {
            // Two games live in one process while NetWorkManager.Instance is static, so this
            // player's game is made current before its link is read. The drop has to be noticed
            // before a reconnection makes sense.
            Game.App.MakeCurrent();
            Assert.True(SpinWait.SpinUntil(() => !NetWorkManager.Instance.ConnectStaut, 20_000));
            Game.TapWhenReady("LegionDialog/btn_Close");
            DisConnectDialog.ShowDialog();
            Game.TapWhenReady("ReconnectBtn");
            return this;
        }

        public Player Relaunch()
        {
            Game.Restart();
            Game.WaitForScene(SceneNames.Menu);
            return this;
        }

        private Player Then(Action act)
        {
            Game.CatchUpWithServer();
            act();
            Game.Wait(0.6);
            return this;
        }
    }
}
