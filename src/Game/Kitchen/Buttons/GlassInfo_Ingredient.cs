using Zelmora.Game.Stage;

namespace Zelmora.Game.Kitchen.Buttons;

/// <summary>One glass under a drink machine: <see cref="CookingState.Fresh"/> while it is empty.</summary>
public sealed class GlassInfo_Ingredient(string FoodConfigName, Node emptyLook) : IngredientInfo
{
    /// <summary>The drink, which takes the taps.</summary>
    public FoodInfo foodObj { get; set; } = null!;

    public override void Load(int level)
    {
        base.Load(level);
        Configure(FoodConfigName, FirstShow.None);
    }

    public override void Refill()
    {
        if (cookingState != CookingState.Fresh)
            return;

        AudioManager.Instance.PlaySound(AudioType.chef_juice_fin);
        Show(CookingState.Cooked);
        foodObj.Fill();
        GameManager.Instance.BothAnimation(defaultScale, Node);
    }

    /// <summary>Lets the served drink go, and has the machine make the next.</summary>
    public void Sell()
    {
        Show(CookingState.Fresh);
        kitchenWareInfo.Cooking();
    }

    private void Show(CookingState state)
    {
        cookingState = state;
        emptyLook.Active = state == CookingState.Fresh;
        foodObj.Node.Active = !emptyLook.Active;
    }
}
