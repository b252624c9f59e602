using Zelmora.Game.Dishes;
using Zelmora.Game.Kitchen;
using Zelmora.Workbench.Kitchens;

namespace Zelmora.Workbench.Stages;

/// <summary>
/// Writes the guests' orders of one restaurant, stage after stage. A new ingredient stars on its first stage in its simplest dishes;
/// after that, whatever has been ordered least is likeliest, so that combinations follow and nothing on the menu is forgotten.
/// </summary>
internal sealed class OrderWriter
{
    private const int MostFoodsInAnOrder = 3;

    /// <summary>How often each further food of an order is a drink or a ready item.</summary>
    private const double SideShare = 0.55;

    private const double NoveltyShare = 0.5;

    private readonly Random chance;
    private readonly List<MenuItem> menu;

    public OrderWriter(Pacing pacing, Random chance)
    {
        this.chance = chance;
        var unlocks = KitchenSource.All[pacing.Restaurant - 1].Items.ToDictionary(item => KitchenKeys.Of(pacing.Restaurant, item.Item), item => item.Stage);
        menu =
        [
            .. from food in FoodCatalogue.OrderableIn(pacing.Restaurant)
               let keys = FoodCatalogue.KeysOf(food).ToList()
               select new MenuItem(food, keys.Max(key => unlocks[key]), keys.Count, IsSide: SingleItem.Of(food) is not null),
        ];
    }

    public bool BringsSomethingNew(int stage) => menu.Exists(item => item.Stage == stage);

    public List<FoodType[]> Write(int stage, int guests, double foodsPerOrder)
    {
        var open = menu.FindAll(item => item.Stage <= stage);
        var simplestNew = open.Where(item => item.Stage == stage).Select(item => item.Ingredients).DefaultIfEmpty().Min();
        open.RemoveAll(item => item.Stage == stage && !item.IsSide && item.Ingredients > Math.Max(simplestNew, 2));

        List<FoodType[]> orders = [.. Lesson.ByStage.GetValueOrDefault(stage)?.FirstOrders ?? []];
        while (orders.Count < guests)
        {
            // Sizes wander about the mean but keep returning to it, and the first guest is never the hardest.
            var owed = foodsPerOrder * (orders.Count + 1) - orders.Sum(order => order.Length);
            var size = Math.Clamp((int)Math.Round(owed + chance.Between(-0.6f, 0.6f)), 1, orders.Count == 0 ? 2 : MostFoodsInAnOrder);
            orders.Add(WriteOrder(open, stage, size, isFirst: orders.Count == 0));
        }

        return orders;
    }

    private FoodType[] WriteOrder(List<MenuItem> open, int stage, int size, bool isFirst)
    {
        var order = new List<MenuItem>();
        while (order.Count < size)
        {
            var novelties = open.FindAll(item => item.Stage == stage && !order.Contains(item));
            var sides = open.FindAll(item => item.IsSide && !order.Contains(item));
            var sideShare = order.Count > 0 ? SideShare : size == 1 ? SideShare / 3 : 0;
            var item = Draw(order.Count == 0 && novelties.Count > 0 && (isFirst || chance.NextDouble() < NoveltyShare) ? novelties
                : sides.Count > 0 && chance.NextDouble() < sideShare ? sides
                : open.FindAll(item => !item.IsSide));
            item.Weight /= 2;
            order.Add(item);
        }

        open.ForEach(item => item.Weight = Math.Min(item.Weight * (1 + 1.0 / open.Count), item.IsUnordered ? item.Weight : 1));
        return [.. order.OrderBy(item => item.IsSide).Select(item => item.Food)];
    }

    private MenuItem Draw(List<MenuItem> items)
    {
        var lot = chance.NextDouble() * items.Sum(item => item.Weight);
        var drawn = items.Find(item => (lot -= item.Weight) <= 0) ?? items[^1];
        drawn.Weight = Math.Min(drawn.Weight, 1);
        return drawn;
    }

    private sealed record MenuItem(FoodType Food, int Stage, int Ingredients, bool IsSide)
    {
        /// <summary>How likely it is to be ordered next: halved by each order, growing back to 1, and highest before its first.</summary>
        public double Weight { get; set; } = 4;

        public bool IsUnordered => Weight > 1;
    }
}
