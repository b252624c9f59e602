using Zelmora.Game.Data.Tables;
using Zelmora.Game.Dishes;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage;
using Zelmora.Workbench.Stages;
using StageRow = Zelmora.Game.Data.Tables.Stage;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>What the stages promise, however they are written: variety, the tutorial's stages, and orders that can be cooked.</summary>
public sealed class StagePromiseRule : ILintRule
{
    private const int ShortestStage = 45;
    private const int LongestStage = 180;
    private const int MostFoodsInAnOrder = 3;

    public IEnumerable<Problem> Check(LintContext content) =>
        [.. Variety(content), .. Lessons(content), .. LimitDebuts(content), .. Orders(content)];

    /// <summary>
    /// Every restaurant has stages of each goal, with and without a clock, and under each limit; no stage asks for combos or
    /// forbids a wrong dish, and no clock runs shorter or longer than a stage should last.
    /// </summary>
    private static IEnumerable<Problem> Variety(LintContext content)
    {
        var stages = content.Rows<StageRow>();
        List<(string Kind, Func<StageRow, bool> Holds)> kinds =
        [
            .. new[] { GoalType.Coins, GoalType.Plates, GoalType.Praises }
                .Select(goal => ($"a {goal} goal", new Func<StageRow, bool>(stage => stage.CongGoalType == (int)goal))),
            ("a clock", stage => stage.LevelTime > 0),
            ("no clock", stage => stage.LevelTime == 0),
            .. Lesson.LimitDebuts.Keys
                .Select(limit => ($"the limit {limit}", new Func<StageRow, bool>(stage => stage.AppendGoals.Contains((int)limit)))),
        ];

        return
        [
            .. from restaurant in Enumerable.Range(1, GameDefines.RestaurantCount)
               from kind in kinds
               where !stages.Any(stage => stage.Restaurant == restaurant && kind.Holds(stage))
               select stages.Whole($"restaurant {restaurant} has no stage with {kind.Kind}"),
            .. stages.Require("CongGoalType", stage => stage.CongGoalType != (int)GoalType.ComboAmount, "asks for combos, which no stage may"),
            .. stages.Require("AppendGoals", stage => !stage.AppendGoals.Contains((int)LimitType.NoWrongDish),
                "forbids a wrong dish, which no stage may"),
            .. stages.Require("LevelTime", stage => stage.LevelTime == 0 || stage.LevelTime is >= ShortestStage and <= LongestStage,
                $"is not between {ShortestStage} and {LongestStage} seconds"),
        ];
    }

    /// <summary>A stage that the tutorial is taught in has no limit, and its first guests order what the tutorial speaks of.</summary>
    private static IEnumerable<Problem> Lessons(LintContext content)
    {
        var stages = content.Rows<StageRow>();
        foreach (var (number, lesson) in Lesson.ByStage)
        {
            if (stages.FirstOrDefault(row => row.StageNum == number) is not { } stage)
                continue;
            if (stage.AppendGoals.Any(limit => limit != 0))
                yield return stages.At(stage, "AppendGoals", "holds a limit, but the tutorial is taught in this stage");

            var customers = content.CustomersOf(stage.Restaurant);
            var orders = customers.FirstOrDefault(row => row.OldId == stage.StageId)?.NeedFood ?? [];
            var wanted = lesson.FirstOrders.Select(order => string.Join('!', order.Cast<int>()));
            if (!wanted.SequenceEqual(orders.Take(lesson.FirstOrders.Length).Select(order => string.Join('!', order))))
            {
                var said = string.Join(", then ", lesson.FirstOrders.Select(order => string.Join(" and ", order)));
                yield return customers.Whole($"the first guests of stage {number} do not order {said}, which the tutorial speaks of");
            }
        }
    }

    /// <summary>Each limit first comes in a stage of its own, and alone, so that each can be explained by itself.</summary>
    private static IEnumerable<Problem> LimitDebuts(LintContext content)
    {
        var stages = content.Rows<StageRow>();
        var debuts = Lesson.LimitDebuts.Keys
            .Select(limit => stages.FirstOrDefault(stage => stage.AppendGoals.Contains((int)limit)))
            .OfType<StageRow>().ToList();
        return from stage in debuts.Distinct()
               where debuts.Count(debut => debut == stage) > 1 || stage.AppendGoals.Count(limit => limit != 0) > 1
               select stages.At(stage, "AppendGoals", "brings in two limits at once");
    }

    /// <summary>A guest orders at most three foods, and only what can be made by then.</summary>
    private static IEnumerable<Problem> Orders(LintContext content)
    {
        var unlocks = content.Rows<FoodUpgradeData>().ToLookup(row => row.FoodId, row => row.Stage);
        bool IsMade(string key, int stage) => unlocks[key].Any(unlocked => unlocked <= stage);

        foreach (var stage in content.Rows<StageRow>())
        {
            var customers = content.CustomersOf(stage.Restaurant);
            if (customers.FirstOrDefault(row => row.OldId == stage.StageId) is not { } row)
                continue;
            if (row.NeedFood.Any(order => order.Length > MostFoodsInAnOrder))
                yield return customers.At(row, "NeedFood", $"holds an order of more than {MostFoodsInAnOrder} foods");

            var foods = row.NeedFood.SelectMany(order => order).Distinct().Cast<FoodType>().Where(food => Enum.IsDefined(food));
            foreach (var food in foods)
            {
                if (FoodCatalogue.KeysOf(food).FirstOrDefault(key => !IsMade(key, stage.StageNum)) is { } missing)
                    yield return customers.At(row, "NeedFood", $"orders {food} in stage {stage.StageNum}, before {missing} is unlocked");
            }
        }
    }
}
