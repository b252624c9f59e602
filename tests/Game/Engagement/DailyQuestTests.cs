/*
 * Checks daily quests when the date changes, when a quest is claimed and when one is refreshed.
 * Deal fills the manager's list with chosen quests; the tests then report progress through
 * QuestProgresUpdate or tap the rows of the dialog that Open shows. Results are read from Save, or
 * from a new DailyQuestManager, which takes its quests from what was saved.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Engagement;
using Zelmora.Game.Engagement.Quests;
using Zelmora.Tests.Game.Stage;

namespace Zelmora.Tests.Game.Engagement;

public sealed class DailyQuestTests : StageTest
{
    private const int WinTwo = 1;
    private const int EarnCoins = 6;

    public DailyQuestTests() => Game.BootToQuietMenu(30);

    private static DailyQuestManager Quests => DailyQuestManager.Instance;

    /// <summary>
    /// A clock set back by a day brings new quests just as one set forward does.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Progress_on_another_date_goes_to_that_day_s_quests(int days)
    {
        var yesterday = Deal(WinTwo, EarnCoins);
        (Save.DailyQuestActivityNum, Save.DiamondRefreshQuest, Save.isAdsRefreshQuest) = (4, 2, true);
        Quests.WeakActivityPack[0].PackageState = true;
        // No dialog is opened after the move, so the progress report itself has to bring in the
        // new day before it counts anything.
        Game.MoveClock(TimeSpan.FromDays(days));
        foreach (var kind in Enum.GetValues<QuestType>())
            Quests.QuestProgresUpdate(kind, 9999);

        Assert.All(yesterday, quest => Assert.Equal(0, quest.ProgressNum));
        // The reported 9999 ends up as exactly GoalValue, so progress stops at the goal.
        Assert.All(new DailyQuestManager().TodayQuestList, quest => Assert.Equal(quest.GoalValue, quest.ProgressNum));
        Assert.Equal((0, 0, false), (Save.DailyQuestActivityNum, Save.DiamondRefreshQuest, Save.isAdsRefreshQuest));
        Assert.DoesNotContain(Save.WeakActivityPackageList, chest => chest.PackageState);
    }

    [Fact]
    public void Saved_quests_that_have_left_the_table_are_dropped()
    {
        // Deal returns the manager's own list, so the quest added here is among those the next
        // manager finds.
        Deal(WinTwo).Add(new DailyQuestData { Id = 999 });
        Assert.Equal([WinTwo], new DailyQuestManager().TodayQuestList.Select(quest => quest.Id));
    }

    [Fact]
    public void Only_a_finished_quest_pays_and_its_coins_advance_the_other_rows()
    {
        var (wins, coins) = (Deal(WinTwo, EarnCoins)[0], Save.UserCoins);
        Open();
        // The quest has no progress yet, so this tap must pay nothing.
        Game.TapWhenReady("Quest1/btn_Claim");
        Assert.Equal(coins, Save.UserCoins);

        Quests.QuestProgresUpdate(QuestType.PassLevel, 2);
        Game.Tap("Quest1/btn_Claim");
        Assert.Equal((coins + wins.Rewardoins, 1, 1), (Save.UserCoins, Save.DailyQuestActivityNum, Count(AchievementEnum.Workaholic)));
        // The coins just paid count at once towards the EarnCoins quest, whose goal is 300.
        Assert.Contains($"{wins.Rewardoins}/300", Game.VisibleTexts);
        Assert.False(Game.CanTap("Quest1/btn_Claim") || Game.CanTap("Quest1/btn_Refresh"));
    }

    [Fact]
    public void A_refresh_takes_nothing_when_there_is_no_spare_quest_or_the_diamonds_are_too_few()
    {
        (Save.isAdsRefreshQuest, Save.UserDiamonds) = (true, 50);
        // With the whole table dealt, no quest is left to swap in. The refresh by advert is
        // already used, so this one would cost diamonds.
        Deal([.. DataManager.Load<DailyQuestData>().Select(quest => quest.Id)]);
        Open();
        Game.TapWhenReady("Quest1/btn_Refresh");
        Game.TapWhenReady("TipsDialog/btn_OK");
        Assert.Equal((50, 0), (Save.UserDiamonds, Save.DiamondRefreshQuest));

        // One quest remains and there are spare ones again, so now only the price stands in the
        // way: 4 diamonds are one short of 5.
        Save.DailyQuestList.RemoveRange(1, Save.DailyQuestList.Count - 1);
        Save.UserDiamonds = 4;
        Game.TapWhenReady("Quest1/btn_Refresh");
        Assert.Equal((4, 0, WinTwo), (Save.UserDiamonds, Save.DiamondRefreshQuest, Save.DailyQuestList[0].Id));
        WaitFor("WareBuyDiamondDialog");
    }

    [Fact]
    public void A_claim_in_the_last_moment_of_yesterday_s_rows_pays_nothing_into_the_new_day()
    {
        Deal(WinTwo)[0].ProgressNum = 2;
        Open();
        Game.Wait(1);
        // The date changes while the dialog still shows a finished quest, so the tap meets
        // yesterday's row.
        Game.MoveClock(TimeSpan.FromDays(1));
        Game.Tap("Quest1/btn_Claim");

        Assert.Equal(0, Save.DailyQuestActivityNum);
        // The new quests must be unclaimed and have their rows on screen.
        Assert.All(Save.DailyQuestList, quest => Assert.False(quest.RewardState || Game.Find($"Quest{quest.Id}") is null));
    }

    private static void Open() => DailyQuestDialog.ShowDialog();

    /// <summary>
    /// Quests come in table order, whatever the order of ids. The list is refilled in place, so
    /// whoever holds it sees the change.
    /// </summary>
    private static List<DailyQuestData> Deal(params int[] ids)
    {
        Quests.TodayQuestList.Clear();
        Quests.TodayQuestList.AddRange(DataManager.Load<DailyQuestData>().Where(quest => ids.Contains(quest.Id)));
        return Quests.TodayQuestList;
    }
}
