/*
 * Takes one save through fifteen visits in a single long test. A visit is a restart, a sign-in,
 * all the refreshes and all the claims, then a second restart an hour later to see that nothing is
 * dealt or paid twice, and last a midnight spent with the quest dialog open. The clock runs on
 * from one visit to the next, so the hours given to ComeBack decide the date of each. The helpers
 * note the save before they act and compare it afterwards, and each relies on the screen the step
 * before it left open.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Engagement;
using Zelmora.Game.Engagement.SignIn;
using Zelmora.Game.Stage;
using Zelmora.Tests.Game.Stage;

namespace Zelmora.Tests.Game.Engagement;

/// <summary>A player who comes back each day from Christmas on, but for one day, in a zone whose midnight is not that of UTC.</summary>
public sealed class FifteenDaysTests() : StageTest(new GameSetup
{
    Now = new DateTimeOffset(2026, 12, 25, 1, 0, 0, TimeSpan.Zero),
    TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "East", "East"),
})
{
    private const int Days = 15;
    // Counted from 0: this visit is the one that comes after the missed day.
    private const int DayAway = 10;

    private int[] QuestIds => [.. Save.DailyQuestList.Select(quest => quest.Id)];

    [Fact]
    public void Quests_refreshes_chests_and_sign_ins_hold_across_midnights_a_new_year_and_restarts()
    {
        // The diamonds pay for the refreshes, 15 a day, and the earliest possible date leaves the
        // first sign-in still to come.
        Game.BootToQuietMenu(30, save => (save.UserDiamonds, save.LastSignInTime) = (500, DateTime.MinValue));
        var claimed = 0;
        foreach (var day in Enumerable.Range(0, Days))
        {
            // A visit ends at midnight, so 9 hours later is nine in the morning of the new day. 33
            // hours later is nine on the day after, which leaves out January 4.
            ComeBack(after: TimeSpan.FromHours(day == 0 ? 0 : day == DayAway ? 33 : 9));
            // The step starts again at 0 after DailyRewardDialog.Days visits, and the missed day
            // does not set it back.
            SignIn(step: day % DailyRewardDialog.Days);
            Game.TapWhenReady("btn_DailyQuest");
            UseEveryRefresh();
            claimed += ClaimEverything();

            var (ids, diamonds) = (QuestIds, Save.UserDiamonds);
            ComeBack(after: TimeSpan.FromHours(1));
            Assert.Null(Game.Find(nameof(DailyRewardDialog)));
            Game.TapWhenReady("btn_DailyQuest");
            // A second tap on the chest must pay nothing, which the unchanged diamonds below
            // confirm.
            Game.TapWhenReady("btn_Chest");
            Assert.Equal(ids, QuestIds);
            Assert.Equal((diamonds, false), (Save.UserDiamonds, Game.CanTap("btn_Claim")));
            SitThroughMidnight();
        }

        // The space at the end keeps a value such as 1500 from matching.
        Assert.Contains(Sent("money_change"), sent => sent.StartsWith("money_change id=001 type=daily value=150 "));
        // The last visit falls on January 9, and the midnight at its end deals the quests of the
        // 10th.
        Assert.Equal("2027-01-10", Save.DailyQuestTime);
        // The count for Superfans starts again after the missed day, so only visits 10 to 14 are
        // in it, which makes 5.
        Assert.Equal((claimed, Days - DayAway), (Count(AchievementEnum.Workaholic), Count(AchievementEnum.Superfans)));
    }

    private void ComeBack(TimeSpan after)
    {
        Game.Restart(after);
        Game.WaitForScene(SceneNames.Start);

        // The banner of the achievement for daily visits, or the new-player pack, would put the sign-in off until after a stage.
        (Game.Hub.isShowAcienementFinish, Game.Hub.isFistOpen) = (false, true);
        Game.WaitForScene(SceneNames.Menu);
        Game.Wait(1.5);
    }

    private void SignIn(int step)
    {
        (int, int, int, int, int) Belongings() =>
            (Save.UserCoins, Save.UserDiamonds, Save.FreezeCandy, Save.ExtraTimeNum, Save.ExtraCustomerNum);

        var prizes = SignInPrize.In(DataManager.Load<DailyReward>()[step]).ToDictionary(prize => prize.Kind, prize => prize.Amount);
        // A kind that is not among the prizes adds 0, so the comparison also shows that nothing
        // else was given.
        int Plus(int held, string kind) => held + prizes.GetValueOrDefault(kind);
        var (coins, diamonds, candy, time, guests) = Belongings();
        // One mark stands for each day already collected in this round.
        Assert.Equal(step, Game.FindAll("Collected").Count());

        Game.TapWhenReady($"Day{step + 1}/btn_Gift");
        Game.Tap("btn_Gift");
        Assert.Equal(
            (Plus(coins, "Coins"), Plus(diamonds, "Diamond"), Plus(candy, "Candy"), Plus(time, "ExtraTime"), Plus(guests, "ExtraCustomer")),
            Belongings());
        Assert.Equal(prizes.ContainsKey("Heart"), PropsManager.Instance.IsInfiniteLife);
        Game.Tap("DailyRewardDialog/btn_Close");
    }

    private void UseEveryRefresh()
    {
        // The first refresh is paid with an advert, so one must be ready.
        Game.WaitUntil(Game.Hub.IsAdOk);
        // One free refresh and three at 5 diamonds use up the day.
        foreach (var price in (int[])[0, 5, 5, 5])
        {
            var (before, diamonds) = (QuestIds, Save.UserDiamonds);
            Game.TapWhenReady($"Quest{before[1]}/btn_Refresh");
            // The swap may take a while, so the test waits for the id to change before it compares
            // the lists.
            Game.WaitUntil(() => QuestIds[1] != before[1]);
            // The newcomer must differ from all the quests shown before, the replaced one
            // included.
            Assert.DoesNotContain(QuestIds[1], before);
            Assert.Equal(before.Where((_, place) => place != 1), QuestIds.Where((_, place) => place != 1));
            Assert.Equal(diamonds - price, Save.UserDiamonds);
        }

        Game.TapWhenReady("btn_Refresh");
        Game.TapWhenReady("TipsDialog/btn_OK");
        Assert.Contains("Today's three refresh opportunities have been used!", Game.VisibleTexts);
    }

    private int ClaimEverything()
    {
        // Tapped before any quest is claimed, when there is no activity to open a chest with.
        Game.TapWhenReady("btn_Chest");
        Assert.Null(Game.Find("PrizeReveal"));

        var (quests, diamonds) = (Save.DailyQuestList, Save.UserDiamonds);
        foreach (var quest in quests)
        {
            DailyQuestManager.Instance.QuestProgresUpdate((QuestType)quest.GoalType, quest.GoalValue);
            Game.TapWhenReady($"Quest{quest.Id}/btn_Claim");
        }

        Assert.Contains($"{quests.Sum(quest => quest.RewardActivity)} / 6", Game.VisibleTexts);
        foreach (var chest in Save.WeakActivityPackageList)
        {
            Game.TapWhenReady("btn_Chest");
            // A chest shows its fixed prizes and, besides them, RandomNum drawn ones.
            Assert.Equal(chest.PropTypeArray.Length + chest.RandomNum, Game.FindAll("PrizeReveal/Reward").Count());
            Game.TapWhenReady("PrizeReveal");
        }

        // The first amount of a chest is counted as diamonds, so this sum holds only while the
        // table lists them first.
        var fromChests = Save.WeakActivityPackageList.Sum(chest => chest.PropNumArray[0]);
        Assert.Equal(diamonds + quests.Sum(quest => quest.RewardDiamonds) + fromChests, Save.UserDiamonds);
        return quests.Count;
    }

    private void SitThroughMidnight()
    {
        // At 10:05:00, for example, the clock moves on by 13:54:58 to 23:59:58, which leaves two
        // seconds for the countdown to be seen reaching zero and starting again.
        Game.MoveClock(Clock.Now.Date.AddDays(1) - Clock.Now - TimeSpan.FromSeconds(2));
        Game.WaitUntil(() => TextOf("ResetTime") == "00:00:00");
        Game.WaitUntil(() => TextOf("ResetTime").StartsWith("23:59:5"), seconds: 3);

        Assert.Contains("0 / 6", Game.VisibleTexts);
        Assert.InRange(Game.FindAll("btn_Claim").Count(), 5, 6);
    }
}
