using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage;
using static Zelmora.Game.Kitchen.FoodType;

namespace Zelmora.Workbench.Stages;

/// <summary>What the tutorial needs of the stages that it is taught in.</summary>
/// <param name="Phase">The tutorial phase in which a player comes to the stage.</param>
/// <param name="FirstOrders">The orders of the guests that it talks about.</param>
internal sealed record Lesson(int Phase, GoalType Goal, bool IsTimed = false, params FoodType[][] FirstOrders)
{
    public static IReadOnlyDictionary<int, Lesson> ByStage { get; } = new Dictionary<int, Lesson>
    {
        [1] = new(0, GoalType.Coins, false, [Egg], [MilkShake]),
        [2] = new(2, GoalType.Coins, false, [HamEgg, Egg, MilkShake]),
        [6] = new(6, GoalType.Coins, IsTimed: true),
        [7] = new(9, GoalType.Praises),
        [14] = new(14, GoalType.Coins),
        [15] = new(15, GoalType.Plates),
        [21] = new(201, GoalType.Coins, false, [Puff]),
        [70] = new(301, GoalType.Coins, false, [NachoRoastChicken]),
        [235] = new(601, GoalType.Plates, false, [SaucissonPie]),
        [261] = new(701, GoalType.Coins, false, [SalamiPizza]),
        [280] = new(702, GoalType.Plates, false, [Pasta]),
        [311] = new(801, GoalType.Coins, false, [Burger]),
    };

    /// <summary>The stage in which each limit first appears, alone, to be explained.</summary>
    public static IReadOnlyDictionary<LimitType, int> LimitDebuts { get; } = new Dictionary<LimitType, int>
    {
        [LimitType.NoLoseCustomers] = 8,
        [LimitType.NoOverCook] = 11,
        [LimitType.NoDiscard] = 17,
    };
}
