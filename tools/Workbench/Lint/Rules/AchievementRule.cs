using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Dishes;
using Zelmora.Game.Engagement;
using Zelmora.Game.Engagement.Achievements;
using Zelmora.Game.Kitchen;
using static Zelmora.Game.Engagement.AchievementEnum;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>The achievement table pairs by position with the saved counts, and every cup can be won.</summary>
public sealed class AchievementRule : ILintRule
{
    /// <summary>Each of these loses its own way of counting if it starts from a reference value of 0.</summary>
    private static readonly AchievementEnum[] WithOwnRule = [Superfans, TryAgain, Overachiever, GrandpasWish, NewJourney];

    public IEnumerable<Problem> Check(LintContext content)
    {
        var achievements = content.Rows<AchievementData>();
        var references = content.Rows<AchiReferenceValueData>();
        var names = Enum.GetNames<AchievementEnum>();
        var ceilings = Ceilings(content);
        return
        [
            .. achievements.RequireCount(names.Length, names.Length),
            .. achievements.RequireNumbering("ID", row => row.ID, first: 1),
            .. achievements.Require("Condition1", row => row.Condition1.Contains("{0}"), "does not name its target"),
            .. achievements.Require("Target3", row => row.Target1 > 0 && row.Target1 < row.Target2 && row.Target2 < row.Target3,
                "does not end a rising row of three targets"),
            .. achievements.Require("Target3", row => row.Target3 <= ceilings.GetValueOrDefault((AchievementEnum)row.ID, int.MaxValue),
                "is more than the game can count"),
            .. references.Require("AchieveString", row => names.Contains(row.AchieveString), "is no achievement"),
            .. WithOwnRule.Where(achievement => ReferenceOf(content, achievement) == 0)
                .Select(achievement => references.Whole($"{achievement} needs a value other than 0")),
        ];
    }

    private static int ReferenceOf(LintContext content, AchievementEnum achievement) =>
        content.Rows<AchiReferenceValueData>().FirstOrDefault(row => row.AchieveString == $"{achievement}")?.AchieveReferenceValue ?? 0;

    /// <summary>The most that a player can count of each achievement that has an end, or that counts a food.</summary>
    private static Dictionary<AchievementEnum, int> Ceilings(LintContext content)
    {
        int RestaurantsToRevive(AchievementEnum achievement, int map) => content.Rows<Game.Data.Tables.Stage>()
            .Where(stage => stage.WorldMap == map && stage.Restaurant > ReferenceOf(content, achievement))
            .DistinctBy(stage => stage.Restaurant).Count();

        var ceilings = Enum.GetValues<AchievementEnum>().Where(achievement => AchievementEmblem.FoodOf(achievement) is not null)
            .ToDictionary(achievement => achievement, _ => 0);
        (ceilings[GrandpasWish], ceilings[NewJourney]) = (RestaurantsToRevive(GrandpasWish, 1), RestaurantsToRevive(NewJourney, 2));
        foreach (var restaurant in Enumerable.Range(1, GameDefines.RestaurantCount))
        {
            ceilings[UserDataManager.FullUpgradeAchievement(restaurant)!.Value] = content.Rows<FoodUpgradeData>()
                .Count(item => item.Restaurant == restaurant && item.IsUpgrade != 0 && item.UpgradeCash.Length > 1);

            // Stages can be played again, so a food that is ordered at all can be sold without end.
            var ordered = content.CustomersOf(restaurant).SelectMany(stage => stage.NeedFood).SelectMany(order => order).Distinct();
            foreach (var achievement in ordered.Select(food => FoodCatalogue.AchievementOf((FoodType)food)).OfType<AchievementEnum>())
                ceilings[achievement] = int.MaxValue;
        }

        return ceilings;
    }
}
