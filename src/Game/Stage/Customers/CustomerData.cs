using Zelmora.Game.Kitchen;

namespace Zelmora.Game.Stage.Customers;

/// <summary>One entry of a stage's customer list.</summary>
public sealed class CustomerData(int type, float waitT, float praiseT, List<FoodType> needFood)
{
    public const int LookCount = 5;

    /// <summary>Which of the figures is shown.</summary>
    public int CustomerId => type;

    /// <summary>Full patience, in seconds.</summary>
    public float WaitTime { get; private set; } = waitT;

    /// <summary>Who leaves with more patience than this counts a praise.</summary>
    public float PraiseTime => praiseT;

    /// <summary>The dishes that are still to be served.</summary>
    public List<FoodType> NeedFoods => needFood;

    /// <summary>World units that are walked in two seconds.</summary>
    public float MoveSpeed => 14;

    public void ChagneWaitTime(int time) => WaitTime = time;
}
