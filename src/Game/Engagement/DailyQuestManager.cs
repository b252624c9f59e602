using System.Globalization;
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Engagement.Quests;

namespace Zelmora.Game.Engagement;

/// <summary>Today's quests and activity chests. Its two lists are the save's own, so a change to them changes the save.</summary>
public sealed class DailyQuestManager
{
    public const int MaxQuestNum = 6;

    /// <summary>The length of the activity bar.</summary>
    public const int MaxActivityNum = 6;

    private readonly List<DailyQuestData> dailyQuestDatas = DataManager.Load<DailyQuestData>();
    private readonly List<DailyQuestProbabilityData> dailyQuestProbabilityDatas = DataManager.Load<DailyQuestProbabilityData>();

    /// <summary>Takes up the saved day, or begins a new one.</summary>
    public DailyQuestManager()
    {
        TodayQuestList = Save.DailyQuestList ?? [];
        WeakActivityPack = Save.WeakActivityPackageList ?? [];
        TodayQuestList.RemoveAll(saved => !dailyQuestDatas.Exists(row => row.Id == saved.Id));

        var isNewDay = !IsToday();
        if (isNewDay || TodayQuestList.Count == 0)
            RefreshDailyQuest();
        if (isNewDay || WeakActivityPack.Count == 0)
            ResetActivity();
    }

    public static DailyQuestManager Instance
    {
        get => App.Current.Services.State<DailyQuestManager>();
        set => App.Current.Services.Provide(value);
    }

    public List<DailyQuestData> TodayQuestList { get; private set; }

    public List<ActivityPackageData> WeakActivityPack { get; private set; }

    /// <summary>Whether a refresh has any quest to offer.</summary>
    public bool HasSpareQuest => Draw().HasSpare(TodayQuestList);

    /// <summary>Whether a quest's reward or a chest waits to be collected.</summary>
    public bool HasRewardWaiting
    {
        get
        {
            InitDailyQuest();
            return TodayQuestList.Exists(quest => quest.CanBeClaimed) || WeakActivityPack.Exists(chest => chest.CanBeOpened);
        }
    }

    private static SaveData Save => SaveData.Instance;

    /// <summary>Answers false once for each change of the date, forwards or back, and then gives the day's refreshes back.</summary>
    public static bool IsToday()
    {
        var today = Clock.Now.ToString(SaveData.DayFormat, CultureInfo.InvariantCulture);
        if (today == Save.DailyQuestTime)
            return true;

        (Save.DailyQuestTime, Save.isAdsRefreshQuest, Save.DiamondRefreshQuest) = (today, false, 0);
        return false;
    }

    /// <summary>Begins a new day if the date has changed.</summary>
    public void InitDailyQuest()
    {
        if (IsToday())
            return;

        RefreshDailyQuest();
        ResetActivity();
    }

    public void RefreshDailyQuest()
    {
        TodayQuestList = Draw().Day(MaxQuestNum);
        SaveDailyQuestList();
    }

    /// <summary>Puts a quest that is not among today's in the place of one that is.</summary>
    public void RefreshOneTask(int taskeId)
    {
        var place = TodayQuestList.FindIndex(quest => quest.Id == taskeId);
        if (place >= 0 && Draw().Spare(TodayQuestList) is { } spare)
            TodayQuestList[place] = spare;
    }

    public void QuestProgresUpdate(QuestType questType, int addNum)
    {
        InitDailyQuest();
        foreach (var quest in TodayQuestList)
        {
            if (quest.Kind == questType)
                quest.ProgressNum = Math.Min(quest.ProgressNum + addNum, quest.GoalValue);
        }
    }

    public void ChangeQuestRewardState(int questId, bool state) =>
        TodayQuestList.Find(quest => quest.Id == questId && !quest.RewardState)?.RewardState = state;

    public void ChangeActivityPackageState(int packageId, bool state)
    {
        foreach (var chest in WeakActivityPack.Where(chest => chest.Id == packageId))
            chest.PackageState = state;
    }

    public void SaveDailyQuestList() => Save.DailyQuestList = TodayQuestList;

    public void SaveActivityPackageList() => Save.WeakActivityPackageList = WeakActivityPack;

    private void ResetActivity()
    {
        WeakActivityPack = DataManager.Load<ActivityPackageData>();
        Save.DailyQuestActivityNum = 0;
        SaveActivityPackageList();
    }

    private QuestDraw Draw()
    {
        var lastFinished = MediumManager.Instance.stages.Find(stage => stage.StageNum == Save.UserStageData.NowLevel);
        return new QuestDraw(dailyQuestDatas, dailyQuestProbabilityDatas, lastFinished?.Restaurant ?? 1, Chance.Rules);
    }
}
