using Zelmora.Game.Dishes;
using Zelmora.Game.Kitchen;
using Zelmora.Workbench.Commands;

namespace Zelmora.Workbench.Kitchens;

internal enum ItemKind
{
    Food,
    Topping,
    Drink,
    ReadyItem,
    Cooker,
    Machine,
    Plates,
}

/// <summary>One upgradable thing of a kitchen. Its numbers come from <see cref="KitchenTuning"/>.</summary>
/// <param name="Item">The name in its key, in the board and in its pictures.</param>
/// <param name="Stage">The stage that brings it onto the board.</param>
/// <param name="Slots">A station's slots at each level.</param>
internal sealed record KitchenItem(ItemKind Kind, string Item, string English, string Chinese, int Stage, int[]? Slots = null);

/// <summary>A layer of a dish: it shows in the variants that have its item, and is drawn at that item's level.</summary>
internal sealed record Layer(string Name, string Item)
{
    /// <summary>The variants that show it, when its item does not settle that.</summary>
    public FoodType[]? Only { get; init; }

    public static implicit operator Layer(string item) => new(item, item);
}

/// <summary>How a dish's picture is stacked: the plate of a station, then the layers from back to front.</summary>
internal sealed record DishStack(Dish Dish, string Plates, IReadOnlyList<Layer> Layers);

/// <summary>What one restaurant's rows and layouts are generated from. Every subclass is found.</summary>
internal abstract class KitchenSource(int restaurant)
{
    public static IReadOnlyList<KitchenSource> All { get; } = Discovery.All<KitchenSource>();

    public int Restaurant => restaurant;

    /// <summary>In the order of the upgrade list. Saves pair levels with items by position, so after a release new ones go last.</summary>
    public abstract IReadOnlyList<KitchenItem> Items { get; }

    public abstract IReadOnlyList<DishStack> Dishes { get; }

    protected static KitchenItem Food(string item, string english, string chinese, int stage) =>
        new(ItemKind.Food, item, english, chinese, stage);

    protected static KitchenItem Topping(string item, string english, string chinese, int stage) =>
        new(ItemKind.Topping, item, english, chinese, stage);

    protected static KitchenItem Drink(string item, string english, string chinese, int stage) =>
        new(ItemKind.Drink, item, english, chinese, stage);

    protected static KitchenItem ReadyItem(string item, string english, string chinese, int stage) =>
        new(ItemKind.ReadyItem, item, english, chinese, stage);

    protected static KitchenItem Cooker(string item, string english, string chinese, int stage, int[]? slots = null) =>
        new(ItemKind.Cooker, item, english, chinese, stage, slots ?? [1, 2, 3]);

    protected static KitchenItem Machine(string item, string english, string chinese, int stage, int[]? slots = null) =>
        new(ItemKind.Machine, item, english, chinese, stage, slots ?? [1, 2, 3]);

    protected static KitchenItem Plates(string item, string english, string chinese, int stage, int[]? slots = null) =>
        new(ItemKind.Plates, item, english, chinese, stage, slots ?? [1, 2, 3]);

    protected static DishStack Stack<TDish>(string on, params Layer[] layers) where TDish : DishInfoBase, new() =>
        new(new TDish().Dish, on, layers);
}
