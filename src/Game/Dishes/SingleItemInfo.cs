using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Buttons;
using Zelmora.Game.Kitchen.Looks;

namespace Zelmora.Game.Dishes;

/// <summary>A drink or a ready item on the board or in an order. A tap serves it; it cannot be thrown away.</summary>
public abstract class SingleItemInfo(SingleItem item) : FoodInfo
{
    public SingleItem Item => item;

    public string FoodName => item.Key;

    protected Picture OwnPicture => field ??= Node.Add(new Picture());

    /// <summary>Takes the picture and the price of the item's level.</summary>
    public void LevelLoad()
    {
        var level = thisRestaurant.GetLevel(FoodName);
        OwnPicture.Path = KitchenPictures.Layer(item.Restaurant, item.Item, level);
        price = 0;
        CalculatePrice(FoodName, level);
    }

    public override void NeedFoodInit(FoodType foodId)
    {
        base.NeedFoodInit(foodId);
        LevelLoad();
    }

    public override void OnButtonClick() => Sell();

    public override void Sell()
    {
        base.Sell();
        if (TryServe(item.Achievement))
            Leave();
    }

    protected abstract void Leave();

    protected void Make()
    {
        Init(item.Food);
        if (OwnPicture.Path is null)
            LevelLoad();
    }
}

/// <summary>A ready item, which a tap machine puts out whole.</summary>
public sealed class DirectFoodInfo_Food(SingleItem item) : SingleItemInfo(item)
{
    public void DirectFoodInit()
    {
        Make();
        Pop();
    }

    protected override void Leave() => Node.Active = false;
}

/// <summary>A drink in its glass.</summary>
public class GlassFoodInfo_Food(SingleItem item) : SingleItemInfo(item)
{
    public GlassInfo_Ingredient Glass { get; set; } = null!;

    public override void Fill() => Make();

    public override void OnButtonClick()
    {
        Sell();
        TutorialSteps.Advance((0, 6), (2, 4));
    }

    protected override void Leave() => Glass.Sell();
}

/// <summary>A drink that is drawn from its layout on the board; an order shows its plain picture.</summary>
public sealed class GlassFoodInfo_Config_Food(SingleItem item) : GlassFoodInfo_Food(item)
{
    private Node? foodObj;

    public override void Fill()
    {
        base.Fill();
        if (foodObj is not null)
            return;

        OwnPicture.Active = false;
        foodObj = AddVariantPicture();
        foodObj.Children.FirstOrDefault()?.Active = false;
    }
}
