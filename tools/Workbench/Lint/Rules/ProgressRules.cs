using Zelmora.Game.Data.Boot;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Engagement;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>The player, the cupcake cart and the map have a row for every level or place that can be reached.</summary>
public sealed class LevelRowsRule : ILintRule
{
    public IEnumerable<Problem> Check(LintContext content)
    {
        var experience = content.Rows<UserLevelExp>();
        var cart = content.Rows<CakeData>();
        var landscapes = content.Rows<RestaurantLandscapeData>();
        return
        [
            .. experience.RequireCount(1),
            .. experience.RequireNumbering("UserLevel", row => row.UserLevel, first: 1),
            .. experience.Require("NeedExp", row => row.NeedExp == Game.Data.UserDataManager.ExpBarLength, "is not what the bar shows"),
            .. cart.RequireCount(1),
            .. cart.Require("MaxLevel", row => row.MaxLevel < cart.Count, "has no row"),
            .. content.Rows<MenuContentPos>().RequireCount(GameDefines.RestaurantCount, GameDefines.RestaurantCount),
            .. content.Rows<MenuContentPos>().RequireNumbering("RestaurantId", row => row.RestaurantId, first: 1),
            .. landscapes.RequireCount(1, SaveUpgrade.Landscapes),
            .. landscapes.RequireNumbering("Id", row => row.Id, first: 0),
        ];
    }
}

/// <summary>The achievement table pairs by position with the saved counts, and every cup can be won.</summary>
public sealed class AchievementRule : ILintRule
{
    public IEnumerable<Problem> Check(LintContext content)
    {
        var achievements = content.Rows<AchievementData>();
        var names = Enum.GetNames<AchievementEnum>();
        var upgradable = content.Rows<FoodUpgradeData>().Where(item => item.IsUpgrade != 0 && item.UpgradeCash.Length > 1)
            .CountBy(item => (int?)Game.Data.UserDataManager.FullUpgradeAchievement(item.Restaurant) ?? 0).ToDictionary();
        return
        [
            .. achievements.RequireCount(names.Length, names.Length),
            .. achievements.RequireNumbering("ID", row => row.ID, first: 1),
            .. achievements.Require("Target3", row => row.Target3 <= upgradable.GetValueOrDefault(row.ID, int.MaxValue),
                "is more than the restaurant has items to upgrade"),
            .. content.Rows<AchiReferenceValueData>()
                .Require("AchieveString", row => names.Contains(row.AchieveString), "is no achievement"),
        ];
    }
}

/// <summary>The two quest tables pair by position, and the weights of each restaurant add up to at most 1.</summary>
public sealed class QuestRule : ILintRule
{
    private const float Rounding = 0.001f;

    public IEnumerable<Problem> Check(LintContext content)
    {
        var quests = content.Rows<DailyQuestData>();
        var weights = content.Rows<DailyQuestProbabilityData>();
        return
        [
            .. quests.RequireCount(1),
            .. quests.Require("GoalType", row => Enum.IsDefined((QuestType)row.GoalType), "is no kind of quest"),
            .. weights.RequireCount(quests.Count, quests.Count),
            .. weights.Zip(quests).Where(pair => pair.First.Id != pair.Second.Id)
                .Select(pair => weights.At(pair.First, "Id", $"should be {pair.Second.Id}, as in DailyQuestData")),
            .. weights.Require("RestaturtProbablity", row => row.RestaturtProbablity.Length >= GameDefines.RestaurantCount,
                "lacks a weight for some restaurant"),
            .. Enumerable.Range(0, GameDefines.RestaurantCount)
                .Where(index => weights.Sum(row => row.RestaturtProbablity.ElementAtOrDefault(index)) > 1 + Rounding)
                .Select(index => weights.Whole($"the weights of restaurant {index + 1} add up to more than 1")),
        ];
    }
}
