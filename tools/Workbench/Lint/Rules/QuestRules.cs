/*
 * Checks the daily quests together with their weights, which say how likely each quest is in each
 * restaurant, and then the activity chests that quests fill. Check looks at the rows themselves
 * and at the pairing of the two tables; CheckRestaurant takes one restaurant's column of weights
 * and asks whether its quests are enough, can be done and earn enough activity. CanBeDone decides
 * the second of these from the stages, the unlock levels and the upgrades.
 */
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Engagement;
using Zelmora.Game.Engagement.Quests;
using Zelmora.Game.Stage;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>The two quest tables pair by position, and each restaurant offers a full day of quests that can be done there.</summary>
public sealed class QuestRule : ILintRule
{
    /// <summary>
    /// The weights are floats, whose sum can miss 1 by a little even when they are right; only a
    /// greater difference is reported.
    /// </summary>
    private const float Rounding = 0.001f;
    private const string WeightColumn = nameof(DailyQuestProbabilityData.RestaturtProbablity);

    /// <summary>A day's quests, and one more for each of its refreshes.</summary>
    private const int LeastOnOffer = DailyQuestManager.MaxQuestNum + 4;

    public IEnumerable<Problem> Check(LintContext content)
    {
        // Zip stops at the end of the shorter table, so rows without a partner are found only by
        // the check that both tables have the same count.
        var quests = content.Rows<DailyQuestData>();
        var weights = content.Rows<DailyQuestProbabilityData>();
        return
        [
            .. quests.Require("GoalType", row => Enum.IsDefined(row.Kind), "is no kind of quest"),
            .. quests.Require("GoalType", row => row.Kind != QuestType.GetKey, "is a kind that nothing reports"),
            .. quests.Require("GoalValue", row => row.GoalValue > 0, "asks for nothing"),
            .. weights.RequireCount(quests.Count, quests.Count),
            .. weights.Zip(quests).Where(pair => pair.First.Id != pair.Second.Id)
                .Select(pair => weights.At(pair.First, "Id", $"should be {pair.Second.Id}, as in DailyQuestData")),
            .. weights.Require(WeightColumn, row => row.RestaturtProbablity.Length >= GameDefines.RestaurantCount,
                "lacks a weight for some restaurant"),
            .. Enumerable.Range(1, GameDefines.RestaurantCount).SelectMany(restaurant => CheckRestaurant(content, restaurant)),
        ];
    }

    private static IEnumerable<Problem> CheckRestaurant(LintContext content, int restaurant)
    {
        // Restaurant 1 stands at index 0. A row that is too short gives 0, so its quest counts as
        // not offered here, and the check of lengths in Check reports the row.
        float WeightOf(DailyQuestProbabilityData row) => row.RestaturtProbablity.ElementAtOrDefault(restaurant - 1);

        var weights = content.Rows<DailyQuestProbabilityData>();
        // The pairing is by position, not by Id. Only quests with a weight above 0 can come up in
        // this restaurant, and the checks on number, feasibility and activity look at these alone.
        var offered = weights.Zip(content.Rows<DailyQuestData>(), (row, quest) => (Row: row, Quest: quest))
            .Where(entry => WeightOf(entry.Row) > 0).ToList();
        if (Math.Abs(weights.Sum(WeightOf) - 1) > Rounding)
            yield return weights.Whole($"the weights of restaurant {restaurant} do not add up to 1");
        if (offered.Count < LeastOnOffer)
            yield return weights.Whole($"restaurant {restaurant} has fewer than {LeastOnOffer} quests");

        foreach (var (row, _) in offered.Where(entry => !CanBeDone(content, entry.Quest.Kind, restaurant)))
            yield return weights.At(row, WeightColumn, $"should be 0 in restaurant {restaurant}, where the quest cannot be done");

        // The worst case: the quests with the smallest rewards all fall on one day. With rewards
        // of 30, 10, 20 and 20 and three quests a day that is 50, so a chest at 60 would be
        // reported.
        var leanestDay = offered.Select(entry => entry.Quest.RewardActivity).Order().Take(DailyQuestManager.MaxQuestNum).Sum();
        if (content.Rows<ActivityPackageData>().Any(chest => chest.ActivityValue > leanestDay))
            yield return weights.Whole($"a full day in restaurant {restaurant} may give too little activity for a chest");
    }

    /// <summary>
    /// Kinds that the switch does not name are taken as possible in every restaurant, so a new kind
    /// that depends on an unlock or an upgrade needs its own case.
    /// </summary>
    private static bool CanBeDone(LintContext content, QuestType kind, int restaurant)
    {
        // IsUnlocked asks this of all the restaurant's stages, so the earliest one decides. If
        // they run from 11 to 20, an unlock level of 11 passes and one of 12 fails, because stage
        // 11 comes before it.
        var stages = content.Rows<Game.Data.Tables.Stage>().Where(stage => stage.Restaurant == restaurant);
        var defaults = content.Rows<LevelDefaultConfiguration>()[0];

        // A restaurant's weights apply from the win of its first stage.
        bool IsUnlocked(int afterStage) => stages.All(stage => stage.StageNum >= afterStage);

        bool HasUpgrade(int type) => content.Rows<FoodUpgradeData>()
            .Any(item => item.Restaurant == restaurant && item.IsUpgrade != 0 && item.UpgradeTypeInt == type);

        // For upgrade quests the distance from QuestType.Upgrade is used as the upgrade type, so
        // the order of these enum members must agree with the UpgradeTypeInt values of the table.
        return kind switch
        {
            QuestType.UseCandy => IsUnlocked(defaults.FreezeCandyUnlockLevel),
            QuestType.UseDoubleCoins => IsUnlocked(defaults.DoubleIncomeUnlockLevel),
            QuestType.UseSuperPot => IsUnlocked(defaults.SuperPotUnlockLevel),
            QuestType.UseAutoSever => IsUnlocked(defaults.AutoServeUnlockLevel),
            QuestType.UseQuickCook => IsUnlocked(defaults.QuickCookUnlockLevel),
            QuestType.UpgradeFood or QuestType.UpgradeKitchWare or QuestType.UpgradePlate => HasUpgrade(kind - QuestType.Upgrade),
            QuestType.GetPraises => stages.Any(stage => (GoalType)stage.CongGoalType == GoalType.Praises),
            _ => true,
        };
    }
}

/// <summary>There are two activity chests, and both lie along the bar.</summary>
public sealed class ActivityChestRule : ILintRule
{
    public IEnumerable<Problem> Check(LintContext content)
    {
        // A chest at 0 is off the bar, while one exactly at MaxActivityNum is still on it.
        var chests = content.Rows<ActivityPackageData>();
        return
        [
            .. chests.RequireCount(2, 2),
            .. chests.RequireNumbering("Id", row => row.Id, first: 1),
            .. chests.Require("ActivityValue", row => row.ActivityValue is > 0 and <= DailyQuestManager.MaxActivityNum, "is off the bar"),
        ];
    }
}
