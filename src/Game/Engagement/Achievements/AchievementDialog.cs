/*
 * Frames one AchievementPanel in a window, which Build places and Show refills from the saved
 * records.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Engagement.Achievements;

public sealed record AchievementDialogContext : DialogContext;

/// <summary>The frame round the list of achievements.</summary>
public sealed class AchievementDialog : Dialog<AchievementDialogContext>
{
    private readonly AchievementPanel achievementPanel = new();

    /// <summary>Whether any cup waits to be claimed.</summary>
    public static bool HasCupWaiting => SaveData.Instance.UserAchievementDatas.Exists(record => record.isReward);

    public static void ShowDialog() => DialogUtil.ShowDialogWithContext(nameof(AchievementDialog), new AchievementDialogContext());

    public override void Show()
    {
        base.Show();
        // A new panel has no entries until Init ranks the records and reloads the list; repeating
        // it at each showing moves achievements whose progress or cups have changed to their new
        // places.
        achievementPanel.Init();
    }

    protected override Node Build() => Kit.Window(Texts.Get("AchievementDialog", 0), Close, 1360, 810).At(0, -22)
        .Holding(achievementPanel.At(0, -24));
}
