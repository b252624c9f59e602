using Zelmora.Game.Kitchen;

namespace Zelmora.Game.Dishes;

/// <summary>A plated dish with all its variants: it draws and prices the current one, and a tap serves it.</summary>
public abstract class DishInfoBase(Dish dish) : FoodInfo
{
    private readonly Dictionary<FoodType, Node> pictures = [];

    public Dish Dish => dish;

    public override void Init(FoodType foodId)
    {
        base.Init(foodId);
        price = 0;
        foreach (var key in dish.KeysOf(foodId))
            AddPriceOf(key);

        if (dish.Find(foodId) is not null && !pictures.ContainsKey(foodId))
            pictures[foodId] = Draw(dish.HiddenInKitchen);
        foreach (var (variant, picture) in pictures)
            picture.Active = variant == foodId;
        Pop();
    }

    public override void NeedFoodInit(FoodType foodId)
    {
        base.NeedFoodInit(foodId);
        if (dish.Find(foodId) is { CanBeOrdered: true })
            Draw(dish.HiddenInOrders);
    }

    public override void OnButtonClick()
    {
        TutorialSteps.Advance(dish.StepsBeforeSale);
        Sell();
        TutorialSteps.Advance(dish.StepsAfterSale);
        CountDiscardTap();
    }

    public override void Sell()
    {
        base.Sell();
        if (TryServe(dish.Achievement) || TryMoveOn())
            Node.Active = false;
    }

    /// <summary>Gives a dish that nobody wants yet the chance to wait somewhere else.</summary>
    protected virtual bool TryMoveOn() => false;

    private Node Draw(int[] hiddenLayers)
    {
        var picture = AddVariantPicture();
        foreach (var layer in hiddenLayers)
            picture.Children.ElementAtOrDefault(layer)?.Active = false;
        return picture;
    }
}
