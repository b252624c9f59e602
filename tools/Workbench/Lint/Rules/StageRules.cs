/*
 * Checks the stage list, the customers of each restaurant and the thresholds that wait for a
 * stage. StageListRule first makes sure that the settings split the stages properly, then derives
 * from that split the ids and unlock counts that the tables must hold. CustomerRule works
 * restaurant by restaurant, matching stages to customer rows by StageId and OldId.
 * ReachableThresholdRule compares single columns with GameDefines.MaxLevel. The rules do not call
 * each other, so one wrong stage row can be reported by more than one.
 */
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>The stages are numbered without gaps and shared out among restaurants and maps as the settings say.</summary>
public sealed class StageListRule : ILintRule
{
    /// <summary>
    /// Restaurants count from 1, hence the shift by one before the division: 8 gives (8 - 1) / 8 +
    /// 1 = map 1, and 9 gives map 2.
    /// </summary>
    private const int RestaurantsPerMap = 8;

    public IEnumerable<Problem> Check(LintContext content)
    {
        var settings = content.Rows<LevelDefaultConfiguration>();
        // The split is read from the first row below, so an empty table has to be reported and
        // left here.
        if (settings.Count == 0) return settings.RequireCount(1);

        var chapters = settings[0].ChapterLevelNum;
        // Everything below is derived from this split, so a bad one is reported alone instead of
        // with a flood of stage problems. Past this point the index in chapters is the
        // restaurant's number, and index 0 holds no stages.
        if (chapters.Length != GameDefines.RestaurantCount + 1 || chapters[0] != 0 || chapters.Sum() != GameDefines.MaxLevel)
            return [settings.At(settings[0], "ChapterLevelNum", $"needs 0, then each restaurant's share of {GameDefines.MaxLevel} stages")];

        // A split of 0, 3, 2 gives 101, 102, 103, 201, 202, so StageNum 4 must have StageId 201. A
        // share above 99 would run into the next hundred and contradict the check that Restaurant
        // is StageId / 100.
        int[] ids = [.. chapters.SelectMany((count, restaurant) => Enumerable.Range(restaurant * 100 + 1, count))];
        var stages = content.Rows<Stage>();
        var openings = content.Rows<MapHouseClickData>();
        // ElementAtOrDefault gives 0 for a StageNum outside the list, where an index would throw.
        // Unlock adds up the entries before the restaurant's own: with the split 0, 3, 2, ID 1
        // opens at 0 and ID 2 at 0 + 3 = 3.
        return
        [
            .. settings.Require("Combo", row => row.Combo.Length > 0, "is empty"),
            .. stages.RequireCount(GameDefines.MaxLevel, GameDefines.MaxLevel),
            .. stages.RequireNumbering("StageNum", row => row.StageNum, first: 1),
            .. stages.Require("StageId", row => row.StageId == ids.ElementAtOrDefault(row.StageNum - 1), "is not restaurant x 100 + place"),
            .. stages.Require("Restaurant", row => row.Restaurant == row.StageId / 100, "is not the one in StageId"),
            .. stages.Require("WorldMap", row => row.WorldMap == (row.Restaurant - 1) / RestaurantsPerMap + 1, "is not the restaurant's"),
            .. stages.Require("CongGoalType", row => Enum.IsDefined((GoalType)row.CongGoalType), "is no goal"),
            .. stages.Require("AppendGoals", row => row.AppendGoals.All(IsLimit), "holds a number that is no limit"),
            .. openings.RequireCount(GameDefines.RestaurantCount, GameDefines.RestaurantCount),
            .. openings.RequireNumbering("ID", row => row.ID, first: 1),
            .. openings.Require("Unlock", row => row.Unlock == chapters.Take(row.ID).Sum(), "is not the number of stages before it"),
        ];
    }

    /// <summary>
    /// Zero is allowed although it is no limit: it fills an unused place in AppendGoals.
    /// </summary>
    private static bool IsLimit(int kind) => kind == 0 || Enum.IsDefined((LimitType)kind);
}

/// <summary>Every stage has its customers, and every customer an order of real foods.</summary>
public sealed class CustomerRule : ILintRule
{
    public IEnumerable<Problem> Check(LintContext content) =>
        Enumerable.Range(1, GameDefines.RestaurantCount).SelectMany(restaurant => Check(content, restaurant));

    /// <summary>
    /// CustomersOf covers one restaurant, so stages of the others must pass by the first half of
    /// the condition; without it they would be reported on every round. A stage whose Restaurant is
    /// outside 1 to RestaurantCount is not looked at here.
    /// </summary>
    private static IEnumerable<Problem> Check(LintContext content, int restaurant)
    {
        var customers = content.CustomersOf(restaurant);
        var ids = customers.Select(row => row.OldId).ToHashSet();
        return
        [
            .. content.Rows<Stage>()
                .Require("StageId", row => row.Restaurant != restaurant || ids.Contains(row.StageId), "has no customers"),
            .. customers.Require("NeedFood", row => row.NeedFood.Count >= row.CustomerNum, "has fewer orders than CustomerNum"),
            .. customers.Require("NeedFood", row => row.NeedFood.All(IsOrder), "holds an empty order, or a number that is no food"),
        ];
    }

    /// <summary>
    /// The length is tested because All is true of an empty order.
    /// </summary>
    private static bool IsOrder(int[] foods) => foods.Length > 0 && foods.All(food => Enum.IsDefined((FoodType)food));
}

/// <summary>No unlock waits for the last stage: the saved progress stops one short of it.</summary>
public sealed class ReachableThresholdRule : ILintRule
{
    private const string Unreachable = "is more than the saved progress ever reaches";

    /// <summary>
    /// The comparison is strict: a threshold of MaxLevel - 1 passes, and MaxLevel itself is
    /// reported.
    /// </summary>
    public IEnumerable<Problem> Check(LintContext content) =>
    [
        .. content.Rows<RestaurantLandscapeData>().Require("UnlockLevel", row => row.UnlockLevel < GameDefines.MaxLevel, Unreachable),
        .. content.Rows<PassLevelData>().Require("LevelId", row => row.LevelId < GameDefines.MaxLevel, Unreachable),
        .. content.Rows<ShopProp>().Require("UnlockLevel", row => row.UnlockLevel < GameDefines.MaxLevel, Unreachable),
        .. content.Rows<StoryData>().Require("TalkParagraph", row => row.TalkParagraph < GameDefines.MaxLevel, Unreachable),
    ];
}
