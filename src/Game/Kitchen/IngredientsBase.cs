namespace Zelmora.Game.Kitchen;

/// <summary>The configuration of one ingredient or topping button.</summary>
public sealed class IngredientsBase(string ingredientsId)
{
    public string IngredientsId => ingredientsId;

    public int UnLockStage { get; } = KitchenKeys.Row(ingredientsId).Stage;
}
