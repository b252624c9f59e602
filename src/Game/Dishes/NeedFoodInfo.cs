using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Pizza;

namespace Zelmora.Game.Dishes;

/// <summary>One entry of an order bubble: a small picture of exactly the ordered food, at the restaurant's upgrade levels.</summary>
public sealed class NeedFoodInfo : FoodInfo
{
    private const float DishScale = 0.56f;
    private const float ReadyItemScale = 0.68f;

    private readonly Node RightObj = new Picture("Kitchen/served").Scaled(0);

    public Node NowShowObj { get; private set; } = new();

    /// <summary>A new entry, on a node that is still to be added to a bubble.</summary>
    public static NeedFoodInfo Create()
    {
        var entry = new Node("Order") { PointerMode = PointerMode.Ignore }.Sized(100, 84).AddComponent(new NeedFoodInfo());
        entry.Node.Add(entry.RightObj);
        return entry;
    }

    /// <summary>A food as it looks in an order; empty for one that is never ordered.</summary>
    public static Node PictureOf(FoodType food, MapPrefab board)
    {
        var picture = new Node(food.ToString());
        FoodInfo? info = PizzaTopping.IsPizza(food)
            ? new PizzaInfo(picture.Add(new PizzaLook()))
            : SingleItem.Of(food)?.CreateInfo() ?? (FoodInfo?)FoodCatalogue.CreateDish(food);
        if (info is null)
            return picture;

        picture.AddComponent(info).thisRestaurant = board;
        info.NeedFoodInit(food);
        return info switch
        {
            GlassFoodInfo_Food => picture.Scaled(DishScale),
            DirectFoodInfo_Food => picture.Scaled(ReadyItemScale),
            _ => picture.Scaled(DishScale).At(0, 4),
        };
    }

    public override void Init(FoodType foodId)
    {
        foodBase = new FoodBase(foodId);
        thisRestaurant = MapPrefab.Current;
        NowShowObj = Node.Add(CopyPicture());
    }

    /// <summary>Another picture of the ordered food, to fly from the kitchen to the customer.</summary>
    public Node CopyPicture() => PictureOf(foodType, thisRestaurant);

    public override void ShowRight() => NowShowObj.ScaleTo(0, 0.2f).Eased(Ease.InBack).OnComplete(() =>
    {
        NowShowObj.Active = false;
        RightObj.ScaleTo(1, 0.15f).Eased(Ease.Linear)
            .OnComplete(() => RightObj.PunchScale(new Vector2(0.5f, -0.3f), 0.5f, vibrato: 8, elasticity: 1));
    });
}
