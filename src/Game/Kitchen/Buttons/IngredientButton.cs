namespace Zelmora.Game.Kitchen.Buttons;

/// <summary>An endless source of one ingredient. By itself it only unlocks, greets the player and takes taps.</summary>
/// <param name="ingredientName">The ingredient's row of the kitchen table.</param>
public abstract class IngredientButton(string ingredientName) : IngredientInfo
{
    public override Node? TapTarget => Node;

    protected virtual FirstShow Unlocking => FirstShow.PulseAndShine;

    public override void Load(int level)
    {
        base.Load(level);
        Configure(ingredientName, Unlocking);
        TakeTaps();
    }
}

/// <summary>A raw ingredient: a tap fills a free slot of its station.</summary>
public sealed class NeedCookingInfo_Ingredient(string ingredientName) : IngredientButton(ingredientName)
{
    public override void OnButtonClick()
    {
        if (!kitchenWareInfo.JundgeCookNum())
            return;

        TutorialSteps.Advance((0, 2), (10, 1), (12, 1), (17, 1), (17, 2), (18, 1), (18, 2), (801, 1), (801, 2), (701, 1), (201, 1));
        kitchenWareInfo.Cooking();
    }
}

/// <summary>A raw ingredient that starts one kind in a cooker of several kinds.</summary>
public sealed class NeedCooking_CookTypeInfo_Ingredient(string ingredientName) : IngredientButton(ingredientName)
{
    public int FoodTypeIndex { get; init; }

    public override void OnButtonClick()
    {
        if (kitchenWareInfo.JundgeCookNum())
            kitchenWareInfo.Cooking(FoodTypeIndex);
    }
}

/// <summary>An ingredient that is on show and can be upgraded, but does nothing when tapped.</summary>
public sealed class AddSeasonInfo_BoolType(string ingredientName) : IngredientButton(ingredientName);
