/*
 * Shows one of today's quests and claims its reward. TaskPanel creates the row and calls Init,
 * which keeps the quest's record and draws it through ShowState. OnClick marks the quest as
 * claimed, pays its rewards, and redraws all the rows and the activity bar, since one claim can
 * advance other quests. Replacing a quest is left to the panel, which then builds new rows.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Engagement.Quests;

/// <summary>One quest's row: its goal, progress and rewards, and the buttons that claim and replace it.</summary>
public sealed partial class QuestItem : Picture
{
    private DailyQuestData dialayQuestData = null!;
    private TaskPanel dailyQuestDialog = null!;
    /// <summary>
    /// The box of the activity reward, from which the flame takes off; null if the quest gives no
    /// activity.
    /// </summary>
    private Node? activityPos;

    /// <summary>
    /// Call once for each row: the reward boxes are added and never cleared, so a second call would
    /// show them twice.
    /// </summary>
    public void Init(DailyQuestData quest, TaskPanel panel)
    {
        (dialayQuestData, dailyQuestDialog, Name) = (quest, panel, $"Quest{quest.Id}");
        goalIcon.Path = EngagementPictures.Quest(quest.Kind);
        // GoalType counts from 1 and the texts from 0, so PassLevel, which is 8, reads position 7.
        var kindName = Texts.Get("QuestType", quest.GoalType - 1);
        GoalTxt.Text = new LiveText(() => $"{kindName}  {quest.GoalValue}");

        AddReward(Icons.CoinOf(MediumManager.Instance.Map), quest.Rewardoins);
        AddReward(Icons.Diamond, quest.RewardDiamonds);
        activityPos = AddReward(Icons.Flame, quest.RewardActivity);
        ShowState();
        ShowRefreshPrice();
    }

    /// <summary>Claims the reward of a finished quest.</summary>
    public void OnClick()
    {
        // If the day has turned, the panel has already destroyed this row and built others, so
        // nothing may be claimed from it.
        if (dailyQuestDialog.TurnDayIfDue())
            return;

        var quest = dialayQuestData;
        if (!quest.CanBeClaimed)
        {
            Log.Info($"未完成，无法领取{quest.RewardState}");
            return;
        }

        var (hub, user) = (MediumManager.Instance, UserDataManager.Instance);
        // Marked before the payments, so that whatever they set off already finds the quest
        // claimed.
        DailyQuestManager.Instance.ChangeQuestRewardState(quest.Id, true);
        user.AddDiamonds(quest.RewardDiamonds);
        user.AddActivity(quest.RewardActivity);
        user.AddCoins(hub.Map, quest.Rewardoins);
        hub.AchiAdd(AchievementEnum.Workaholic, 1);

        // The coins may have advanced other rows.
        foreach (var row in Parent!.Children.OfType<QuestItem>())
            row.ShowState();
        // Follows AddActivity, as the bar and the chests are drawn from the saved activity.
        dailyQuestDialog.RefreshActivity();
        EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        Celebrate();
        if (activityPos is not null)
            dailyQuestDialog.FlyActivityAni(activityPos.WorldPosition);
        Log.Info("领取成功！");
    }

    private void ShowState()
    {
        var quest = dialayQuestData;
        // The cast keeps the fraction: 3 of 5 fills 0.6, where whole numbers would give 0.
        GoalProgess.Value = (float)quest.ProgressNum / quest.GoalValue;
        GoalProgess.Caption.Text = $"{quest.ProgressNum}/{quest.GoalValue}";
        Path = Kit.RowPicture(quest.RewardState ? Paper.Green : quest.CanBeClaimed ? Paper.Gold : Paper.Cream);
        // An unfinished quest keeps its button on show in grey. It still takes taps, and OnClick
        // turns them away.
        Btn.Tone = quest.CanBeClaimed ? Tone.Green : Tone.Grey;
        Btn.Active = RefreshImg.Active = !quest.RewardState;
        Stutes.Active = quest.RewardState;
    }

    private void ShowRefreshPrice()
    {
        var isVideo = TaskPanel.IsVideoOnOffer;
        RefreshImg.Path = isVideo ? EngagementPictures.RefreshByVideo : EngagementPictures.RefreshByDiamonds;
        refreshPrice.Active = !isVideo;
    }
}
