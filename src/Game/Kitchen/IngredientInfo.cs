namespace Zelmora.Game.Kitchen;

/// <summary>The base of cooking items and ingredient buttons: anything that hands food to a station.</summary>
public abstract class IngredientInfo : KitchenObject
{
    /// <summary>The station that it fills or tops.</summary>
    public KitchenWareInfo kitchenWareInfo { get; init; } = null!;

    public CookingState cookingState { get; protected set; }

    public IngredientsBase? ingredientsBase { get; private set; }

    public string? ingredientsId => ingredientsBase?.IngredientsId;

    /// <summary>Called by the machine that keeps it stocked.</summary>
    public virtual void Refill()
    {
    }

    protected void Configure(string key, FirstShow firstShow)
    {
        ingredientsBase = new IngredientsBase(key);
        UnlockAt(ingredientsBase.UnLockStage, firstShow);
    }
}
