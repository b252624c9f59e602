namespace Zelmora.Game.Kitchen;

/// <summary>One food as it is ordered or shown.</summary>
public sealed class FoodBase(FoodType foodType)
{
    public FoodType FoodType { get; } = foodType;
}
