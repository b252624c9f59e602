using Zelmora.Game.Data.Tables;
using Zelmora.Game.Kitchen;
using Zelmora.Workbench.Stages;

namespace Zelmora.Workbench.Kitchens;

/// <summary>Every price, time and cost of the kitchens, worked out from an item's kind and its restaurant.</summary>
internal static class KitchenTuning
{
    private const int NoHint = 100;

    /// <summary>How much dearer dishes are in each further restaurant, as a share of the first's.</summary>
    private const double PriceGrowth = 0.15;

    /// <summary>How much dearer an upgrade is for coming at its restaurant's last stage and not its first.</summary>
    private const double LateSurcharge = 2;

    /// <summary>The tutorial has the player buy both levels of the game's first item with the coins of five short stages.</summary>
    private static readonly int[] FirstItemCost = [0, 60, 150];

    private static readonly int[] None = [0, 0, 0];

    private static readonly Dictionary<ItemKind, Numbers> ByKind = new()
    {
        [ItemKind.Food] = new(Cost: [0, 60, 200]) { Price = [10, 13, 16] },
        [ItemKind.Topping] = new(Cost: [0, 50, 150]) { Price = [4, 5, 7] },
        [ItemKind.Drink] = new(Cost: [0, 50, 160]) { Price = [6, 8, 10] },
        [ItemKind.ReadyItem] = new(Cost: [0, 60, 180]) { Price = [8, 10, 13] },
        [ItemKind.Cooker] = new(Cost: [0, 80, 240]) { CookSeconds = [4, 3.3f, 2.6f], BurnSeconds = [8, 10, 12], QuestKind = 2 },
        [ItemKind.Machine] = new(Cost: [0, 70, 220]) { CookSeconds = [4, 3.3f, 2.6f], QuestKind = 2 },
        [ItemKind.Plates] = new(Cost: [0, 60, 180]) { QuestKind = 3 },
    };

    /// <param name="position">The item's place in its restaurant's list; earlier items get the upgrade hint first.</param>
    public static FoodUpgradeData RowOf(int restaurant, KitchenItem item, int position)
    {
        var gainsNothing = item is { Kind: ItemKind.Plates, Slots: [var first, .., var last] } && first == last;
        var (numbers, pacing) = (ByKind[item.Kind], Pacing.Of(restaurant));
        return new FoodUpgradeData
        {
            FoodId = KitchenKeys.Of(restaurant, item.Item),
            Name = item.English,
            Chinese = item.Chinese,
            UpgradeCash = (restaurant, position) == (1, 0) ? FirstItemCost : CostOf(pacing, item),
            UpgradeDiamond = None,
            Price = [.. numbers.Price.Select(price => (int)Math.Round(price * (1 + PriceGrowth * (restaurant - 1))))],
            Count = item.Slots ?? None,
            CookTime = numbers.CookSeconds,
            PasteTime = numbers.BurnSeconds,
            Map = pacing.Map,
            Stage = item.Stage,
            Restaurant = restaurant,
            IsUpgrade = gainsNothing ? 0 : 1,
            UpgradeTypeInt = numbers.QuestKind,
            Seq = [1 + position, NoHint / 2 + position, NoHint],
        };
    }

    /// <summary>The item's share of its restaurant's upgrade budget.</summary>
    private static int[] CostOf(Pacing pacing, KitchenItem item)
    {
        IEnumerable<double> Weights(KitchenItem of) =>
            ByKind[of.Kind].Cost.Select(cost => cost * (1 + LateSurcharge * pacing.ShareAt(of.Stage)));
        var total = KitchenSource.All[pacing.Restaurant - 1].Items.SelectMany(Weights).Sum();
        return [.. Weights(item).Select(weight => 10 * (int)Math.Round(weight / total * pacing.UpgradeBudget / 10))];
    }

    /// <summary>The numbers of one kind of item in restaurant 1, by level. Costs are only weights.</summary>
    private sealed record Numbers(int[] Cost)
    {
        public int[] Price { get; init; } = None;
        public float[] CookSeconds { get; init; } = [0, 0, 0];
        public int[] BurnSeconds { get; init; } = None;
        public int QuestKind { get; init; } = 1;
    }
}
