using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Wiring;

namespace Zelmora.Workbench.Bots.Cooking;

/// <summary>The shortest ways to make each food on one board, from nothing or from a food that already stands on it.</summary>
public sealed class RecipeBook
{
    private readonly ILookup<Standing?, KitchenStep> stepsFrom;
    private readonly HashSet<(KitchenObject Source, FoodType Dish)> toppable;
    private readonly Dictionary<(Standing? From, FoodType To), KitchenStep[]?> routes = new(new RouteEnds());

    public RecipeBook(MapPrefab board, int stage)
    {
        var steps = new KitchenWiring(board).Steps.Where(step => step.UnlockStage <= stage).ToList();
        stepsFrom = steps.ToLookup(step => step.From);
        toppable = [.. steps.Where(step => step.From is not null).Select(step => (step.Chain[^1], step.From!.Value.Food))];
        Stations = [.. board.Node.GetComponentsInChildren<KitchenWareInfo>().Where(station => station.Node.Active)
            .Select(station => (station, station.Foods.ToArray()))];
    }

    /// <summary>The unlocked stations, each with its places for servable food in the order in which toppings look for a dish.</summary>
    public (KitchenWareInfo Station, FoodInfo[] Foods)[] Stations { get; }

    /// <summary>Null when there is no way.</summary>
    public KitchenStep[]? Route(Standing? from, FoodType to)
    {
        if (!routes.TryGetValue((from, to), out var route))
            routes[(from, to)] = route = Search(from, to);
        return route;
    }

    /// <summary>Whether the tap that ends a step would also take to this dish.</summary>
    public bool WouldTop(KitchenStep step, FoodType dish) => toppable.Contains((step.Chain[^1], dish));

    private KitchenStep[]? Search(Standing? from, FoodType to)
    {
        if (from?.Food == to)
            return [];

        var open = new Queue<KitchenStep[]>(stepsFrom[from].Select(step => new[] { step }));
        var reached = new HashSet<Standing>();
        while (open.TryDequeue(out var route))
        {
            if (route[^1].To.Food == to)
                return route;

            foreach (var next in reached.Add(route[^1].To) ? stepsFrom[route[^1].To] : [])
                open.Enqueue([.. route, next]);
        }

        return null;
    }

    /// <summary>Compares the ends of a route field by field: the bot looks up routes many times a second.</summary>
    private sealed class RouteEnds : IEqualityComparer<(Standing? From, FoodType To)>
    {
        public bool Equals((Standing? From, FoodType To) x, (Standing? From, FoodType To) y) =>
            x.To == y.To && (x.From, y.From) switch
            {
                (null, null) => true,
                ({ } a, { } b) => a.Food == b.Food && a.Station == b.Station,
                _ => false,
            };

        public int GetHashCode((Standing? From, FoodType To) ends) =>
            ends.From is { } from ? HashCode.Combine(ends.To, from.Food, from.Station) : (int)ends.To;
    }
}
