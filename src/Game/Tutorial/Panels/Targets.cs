using Zelmora.Game.Core.Boot;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Pizza;
using Zelmora.Game.Kitchen.Stations;
using Zelmora.Game.Kitchen.Wiring;
using Zelmora.Game.Menu.PreStage;
using Zelmora.Game.Menu.Upgrades;
using Zelmora.Game.Stage;
using Zelmora.Game.Stage.Customers;

namespace Zelmora.Game.Tutorial.Panels;

/// <summary>Finds what the lessons point at: controls by their names, and kitchen objects through the board's wiring.</summary>
internal static class Targets
{
    /// <summary>A seated guest, from the middle of the counter's edge.</summary>
    private static readonly Rect GuestBody = new(new Vector2(-105, 0), new Vector2(105, 260));

    public static Func<Node?> OnScreen(string name) => () => CanvasManager.Canvas.Find(name);

    public static Func<Node?> In<TDialog>(string name) where TDialog : Dialog => () => Dialog.FindOpen<TDialog>()?.Node.Find(name);

    /// <summary>The guest who sat down first.</summary>
    public static Node? Guest() => GameManager.Instance.AllNeedFoods.FirstOrDefault()?.Node;

    /// <summary>A food that stands ready on the board.</summary>
    public static Func<Node?> Served(FoodType food) => () => GameManager.Instance.HaveFoodNow.Find(made => made.foodType == food)?.Node;

    /// <summary>One of the things that are tapped in turn to make a food. A cooker or a pizza board stands for what is on it.</summary>
    public static Func<Node?> Making(FoodType food, Index place) => () =>
    {
        var recipe = new KitchenWiring(MapPrefab.Current).RecipeFor(food) ?? [];
        return recipe.SelectMany(step => step.Chain).ElementAtOrDefault(place) switch
        {
            SlotCooker cooker => cooker.Slots.Find(item => item.Node.Active)?.Node,
            PizzaPlateInfo board => board.TapTarget,
            var thing => thing?.Node,
        };
    };

    /// <summary>
    /// The first unlocked row of the pre-stage dialog's upgrade list that has a level left and that the purse can pay for, else the
    /// first with a level left: a player who has spent the coins on upgrades of their own is not shown one they cannot buy.
    /// </summary>
    public static Node? UpgradeRow()
    {
        var rows = Dialog.FindOpen<LevelInformationDiaLog>()?.Node.Descendants().OfType<WareItem>()
            .Where(row => row.isUnlock && row.level < row.foodConf.MaxLevel).ToList();
        return rows?.Find(row => row.IsAffordable) ?? rows?.FirstOrDefault();
    }

    /// <summary>False while a target is still cooking or running, when a tap on it would be wasted.</summary>
    public static bool IsReady(Node target) => target.GetComponent<KitchenObject>() is { } thing
        ? thing.TapTarget is not null
        : target.GetComponent<PizzaInfo>()?.CanAutoSell ?? true;

    /// <summary>What a target covers on the canvas; null while it is hidden.</summary>
    public static Rect? AreaOf(Node? target)
    {
        if (target is not { IsActiveInTree: true })
            return null;
        if (target.GetComponent<Customer>() is { } guest)
            return GuestBody.Transformed(target.WorldMatrix).Union(guest.NeedFoodList.WorldBounds);

        // Whatever cooks is framed together with its timer ring.
        var isCooking = target.GetComponent<KitchenObject>() is not null || target.GetComponent<PizzaInfo>() is not null;
        return WithPictures(target, target.Size == Vector2.Zero ? null : target.WorldBounds, isCooking || target.Size == Vector2.Zero);
    }

    private static Rect? WithPictures(Node node, Rect? area, bool includesParts)
    {
        for (var i = 0; includesParts && i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } part)
                area = WithPictures(part, part is Picture ? area?.Union(part.WorldBounds) ?? part.WorldBounds : area, includesParts);
        }

        return area;
    }
}
