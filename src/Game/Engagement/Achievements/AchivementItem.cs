/*
 * Shows how far an achievement is from its next cup and pays the reward when the button is tapped.
 * Init picks the target and reward by the number of cups already won and keeps the records for
 * Claim. Claim reports to the hub, pays, and runs Init again on the same records, so the row shows
 * what the claim changed.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Engagement.Achievements;

/// <summary>One achievement's row: the cups won, the way to the next, and the button that claims it.</summary>
public sealed partial class AchivementItem : Picture
{
    public const int Cups = 3;

    private AchievementData achievementData = null!;
    private UserAchievementData userAchievementData = null!;
    /// <summary>
    /// The diamonds for the cup next in line. Claim has to pay them before it calls Init, which
    /// overwrites this with the following cup's reward.
    /// </summary>
    private int rewardNum;

    public void Init(AchievementData row, UserAchievementData record)
    {
        (achievementData, userAchievementData, Name) = (row, record, $"Achievement{row.ID}");
        (var target, rewardNum) = record.CupNum switch
        {
            0 => (row.Target1, row.Target1Rewared),
            1 => (row.Target2, row.Target2Rewared),
            _ => (row.Target3, row.Target3Rewared),
        };

        emblem.Show((AchievementEnum)row.ID);
        title.Text = Texts.Pick(row.Title, row.Chinese);
        condition.Text = Texts.Pick(row.Condition1, row.Chinese1, target);
        // A target of 0 counts as reached, which avoids a division by zero. Otherwise 5 of 20
        // fills 0.25, and 30 of 20 stops at 1.
        slider.Value = target == 0 ? 1 : Math.Min(1f * record.Progress / target, 1);
        slider.Caption.Text = $"{record.Progress} / {(target == 0 ? record.Progress : target)}";
        // With CupNum at 2, the cups at 0 and 1 are shown as won and the one at 2 as missing.
        foreach (var (index, picture) in cup.Index())
            picture.Path = index < record.CupNum ? EngagementPictures.Cup(index) : EngagementPictures.MissingCup;

        var isComplete = record.CupNum >= Cups;
        RewardBtn.Price.Text = $"{rewardNum}";
        (RewardBtn.IsEnabled, RewardBtn.Active, AllOkImg.Active) = (record.isReward, !isComplete, isComplete);
        Path = Kit.RowPicture(isComplete ? Paper.Green : record.isReward ? Paper.Gold : Paper.Cream);
    }

    private void Claim()
    {
        MediumManager.Instance.AchiAdd((AchievementEnum)userAchievementData.EnumIndex);
        AnalyticsEventManager.Instance.TrackEvent("achi_get", ("id", achievementData.ID));
        UserDataManager.Instance.AddDiamonds(rewardNum);
        EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        Init(achievementData, userAchievementData);
        // CupNum has to be from 1 to 3 by now, as the cup just won sits one below it: the first
        // win celebrates cup[0].
        Celebrate(cup[userAchievementData.CupNum - 1]);
    }
}
