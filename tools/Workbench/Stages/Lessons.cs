using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage;
using static Zelmora.Game.Kitchen.FoodType;

namespace Zelmora.Workbench.Stages;

/// <summary>What the tutorial needs of the stages that it is taught in.</summary>
/// <param name="FirstOrders">The orders of the guests that it talks about.</param>
internal sealed record Lesson(GoalType Goal, bool IsTimed = false, params FoodType[][] FirstOrders)
{
    public static IReadOnlyDictionary<int, Lesson> ByStage { get; } = new Dictionary<int, Lesson>
    {
        [1] = new(GoalType.Coins, false, [Egg], [MilkShake]),
        [2] = new(GoalType.Coins, false, [HamEgg, Egg, MilkShake]),
        [6] = new(GoalType.Coins, IsTimed: true),
        [7] = new(GoalType.Praises),
        [14] = new(GoalType.Coins),
        [15] = new(GoalType.Plates),
        [21] = new(GoalType.Coins, false, [Puff]),
        [70] = new(GoalType.Coins, false, [NachoRoastChicken]),
        [235] = new(GoalType.Plates, false, [SaucissonPie]),
        [261] = new(GoalType.Coins, false, [SalamiPizza]),
        [280] = new(GoalType.Plates, false, [Pasta]),
        [311] = new(GoalType.Coins, false, [Burger]),
    };

    /// <summary>The stage in which each limit first appears, alone, to be explained.</summary>
    public static IReadOnlyDictionary<LimitType, int> LimitDebuts { get; } = new Dictionary<LimitType, int>
    {
        [LimitType.NoLoseCustomers] = 8,
        [LimitType.NoOverCook] = 11,
        [LimitType.NoDiscard] = 17,
    };
}
