using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Engagement;
using Zelmora.Game.Stage.Dialogs;
using Zelmora.Game.Tutorial.Tips;

namespace Zelmora.Game.Stage;

// The end of a stage. Each attempt books exactly one result.
public sealed partial class GameManager
{
    /// <summary>The countdown by which the developers' panel times the stage.</summary>
    public const string StopwatchKey = "GameTime";

    private const float EndDialogDelay = 0.5f;
    private const float LastCheerSeconds = 2.5f;
    private const int CoinsPerPiggyDiamond = 5;

    private static readonly AchievementEnum[] Streaks =
    [
        AchievementEnum.Overachiever, AchievementEnum.FanaticChef, AchievementEnum.MoreThanEnough, AchievementEnum.NoWaste,
        AchievementEnum.VerveToServe,
    ];

    private readonly HashSet<AchievementEnum> brokenRuns = [];

    private static SaveData Save => SaveData.Instance;

    private bool IsNewestStage => level.LevelId == Save.UserStageData.NowLevel + 1;

    /// <summary>Ends the stage, or offers more customers if they ran out before the goal was met.</summary>
    public void JudgeGameOver(bool isLimitFaild)
    {
        // While an offer is due or open, only its answer decides.
        if (isGameOver || (isOpenRelifeDialog && !isLimitFaild))
            return;

        StopPlay();
        if (!isLimitFaild && IsGoalMet)
        {
            BookWin();
        }
        else if (!isOpenRelifeDialog && ResidueCustomerNum == 0)
        {
            isOpenRelifeDialog = true;
            OpenOffer(LimitType.None);
        }
        else if (OneTimeTips.ClaimForFail(level.Goal.GoalType) is { } row)
        {
            Hub.IsOpenNewPlayer = true;
            GuideGameTopDialog.ShowDialog(Hub.ShowGuide(row), GuideGameTop.Fail, () => ShowEndDialog(isWin: false));
        }
        else
        {
            BookFail();
        }
    }

    /// <summary>The developers' instant win. It pays the stage's diamonds, but no piggy-bank share or achievements.</summary>
    public void PassAtOnce()
    {
        if (isGameOver || isOpenRelifeDialog)
            return;

        StopPlay();
        PayStage(opensNext: IsNewestStage && Hub.Map == level.MapId);
        UserDataManager.Instance.AddDiamonds(level.LevleDiamond);
        AllNeedFoods.ForEach(customer => customer.RemoveListener());
        if (!Hub.isMoneryReward)
            EventCenter.Broadcast(EventDefine.OpenGameTopStar);
        ShowEndDialog(isWin: true);
    }

    /// <summary>Ends a run of faultless wins. Winning this stage does not begin the next one.</summary>
    public void BreakRun(AchievementEnum streak)
    {
        // Food thrown away while a won stage waits for its dialog does not undo the win's count.
        if (isGameOver)
            return;

        brokenRuns.Add(streak);
        Hub.ResetOneAchievement(streak);
    }

    private void StopPlay()
    {
        CountDownCenter.DefaultCenter.StopCountDown(StopwatchKey);
        isGameOver = true;
        PauseDiaLog.Interrupt();
    }

    private void BookWin()
    {
        PayStage(opensNext: IsNewestStage);
        UserDataManager.Instance.AddPiggyBankDiamond(TotalCoins / CoinsPerPiggyDiamond);
        Hub.ResetOneAchievement(AchievementEnum.TryAgain);
        // A loop and not a query, whose code for these values would be compiled on the frame that ends the first stage won.
        foreach (var streak in Streaks)
        {
            if (!brokenRuns.Contains(streak))
                Hub.AchiAdd(streak, 1);
        }
        ReportEnd(StageReport.Won, reason: null);
        Conclude(isWin: true);
    }

    private void BookFail()
    {
        Hub.AchiAdd(AchievementEnum.TryAgain, 1);
        Array.ForEach(Streaks, Hub.ResetOneAchievement);
        ReportEnd(StageReport.Failed, Hub.failReason);
        Conclude(isWin: false);
    }

    private void PayStage(bool opensNext)
    {
        var (user, restaurant) = (UserDataManager.Instance, level.restaurantID);
        if (opensNext)
            user.FinishLevel(level.LevelId);
        Hub.ShowJumpReward = true;
        user.AddUserExp(level.LevleExp);
        user.AddCoins(level.MapId, TotalCoins);

        if (Hub.isMoneryReward)
        {
            var stageCount = LevelLoad.Instance.Defaults.ChapterLevelNum[restaurant];
            Save.UserStageData.RestaurantLevel[restaurant - 1]++;
            Save.UserStageData.RestaurantDataStage[restaurant - 1] = restaurant * 100 + Chance.Rules.Next(1, stageCount + 1);
        }
        else if (user.GetRestaurantStarNum(restaurant) < Hub.MenuContentPos[restaurant - 1].MaxStarNum)
        {
            user.SaveRestaurantStarNum(restaurant, 1);
        }
    }

    private void Conclude(bool isWin)
    {
        DailyQuestManager.Instance.QuestProgresUpdate(QuestType.GetComboCoins, ComboCoins);
        Hub.AchiAdd(AchievementEnum.RestaurantRoyalty, TotalCoins);
        Hub.AchiAdd(AchievementEnum.PiggyBank, ComboCoins);
        SaveManager.Save();
        Timer.Schedule(isWin && !level.IsTimed ? LastCheerSeconds : EndDialogDelay, () => ShowEndDialog(isWin), this);
    }

    private void ShowEndDialog(bool isWin)
    {
        GameEndDialog.ShowDialog(isWin, LevelGetCoins, level.LevleDiamond, ComboCoins);
        if (isWin)
            Hub.FinishStage = level.StageNum;
    }

    private void ReportEnd(int result, int? reason)
    {
        if (!isStageEndSent)
            StageReport.Ended(level, result, reason, progress - propCoinNum);
        isStageEndSent = true;
    }
}
