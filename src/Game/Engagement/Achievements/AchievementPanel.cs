using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Engagement.Achievements;

/// <summary>All the achievements in one list, which builds only the rows in view.</summary>
public sealed class AchievementPanel : Node
{
    private const float Pitch = 142;

    private readonly RecyclingList<AchivementItem> list;
    private (AchievementData Row, UserAchievementData Record)[] entries = [];

    public AchievementPanel()
    {
        list = new(Pitch, () => new AchivementItem(), (item, index) => item.Init(entries[index].Row, entries[index].Record));
        Add(Kit.Well(1264, 658)).Add(list.Named("AchievementList").Sized(1252, 638).WithScrollbar());
    }

    /// <summary>Claimable ones first, the latest on top; then those under way, those not begun and the complete.</summary>
    public void Init()
    {
        entries =
        [
            .. MediumManager.Instance.achievementDatas.Zip(SaveData.Instance.UserAchievementDatas)
                .OrderBy(entry => RankOf(entry.Second)),
        ];
        list.Reload(entries.Length);
    }

    private static int RankOf(UserAchievementData record) => record switch
    {
        { CupNum: >= AchivementItem.Cups } => 2,
        { isReward: true } => -record.EnumIndex,
        { Progress: 0 } => 1,
        _ => 0,
    };
}
