using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Pizza;
using Zelmora.Game.Kitchen.Stations;
using Zelmora.Game.Kitchen.Wiring;

namespace Zelmora.Workbench.Bots.Cooking;

/// <summary>One ordered food, the dish that will become it if there is one yet, and the steps that are left.</summary>
public readonly record struct Job(FoodType Food, FoodInfo? Dish, KitchenStep[] Route);

/// <summary>The foods that stand on the board at one moment, shared out among the orders.</summary>
public sealed class Counter
{
    private readonly RecipeBook book;
    private readonly List<(FoodInfo Dish, KitchenWareInfo Station)> standing = [];
    private readonly HashSet<FoodInfo> claimed = [];
    private readonly Predicate<FoodType> claimFinished;
    private readonly Predicate<FoodType> claimAny;

    public Counter(RecipeBook book)
    {
        this.book = book;
        (claimFinished, claimAny) = (food => TryClaim(food, mostSteps: 0), food => TryClaim(food, int.MaxValue));
    }

    /// <summary>Those that have a dish come first; within each kind, the most urgent.</summary>
    public List<Job> Jobs { get; } = [];

    /// <summary>The foods that stand on the board, in the order of its stations and places; see <see cref="IsClaimed"/>.</summary>
    public IReadOnlyList<(FoodInfo Dish, KitchenWareInfo Station)> Standing => standing;

    public static bool IsBurnt(FoodInfo dish) => dish is PizzaInfo { cookingState: CookingState.OverCooked };

    /// <param name="orders">Most urgent first.</param>
    public void ShareOut(List<FoodType> orders)
    {
        standing.Clear();
        claimed.Clear();
        Jobs.Clear();
        foreach (var (station, foods) in book.Stations)
        {
            foreach (var dish in foods)
            {
                if (dish.Node.IsActiveInTree)
                    standing.Add((dish, station));
            }
        }

        // A finished food goes to whoever ordered it before anyone may top it into something else.
        orders.RemoveAll(claimFinished);
        orders.RemoveAll(claimAny);
        foreach (var food in orders)
            Jobs.Add(new Job(food, null, book.Route(null, food) ?? throw new InvalidOperationException($"The board cannot make {food}.")));
    }

    public bool IsClaimed(FoodInfo dish) => claimed.Contains(dish);

    public int FreePlaces(KitchenWareInfo station) =>
        (station is PlatePrepareFoodInfo_KitchWare ? 1 : station.meanwhileNum) - Placed(station, onlyClaimed: false);

    /// <summary>The places whose dishes are on their way to a customer.</summary>
    public int ClearingPlaces(KitchenWareInfo station) => Placed(station, onlyClaimed: true);

    /// <summary>The dish that a step's topping would land on: the first that takes it, whichever was meant.</summary>
    public FoodInfo? FirstToTake(KitchenStep step) =>
        standing.Find(each => each.Station == step.To.Station && book.WouldTop(step, each.Dish.foodType)).Dish;

    private int Placed(KitchenWareInfo station, bool onlyClaimed)
    {
        var count = 0;
        foreach (var (dish, at) in standing)
        {
            if (at == station && (!onlyClaimed || claimed.Contains(dish)))
                count++;
        }

        return count;
    }

    private bool TryClaim(FoodType food, int mostSteps)
    {
        Job? best = null;
        foreach (var (dish, station) in standing)
        {
            if (!claimed.Contains(dish) && !IsBurnt(dish) && book.Route(new Standing(dish.foodType, station), food) is { } route
                && route.Length <= mostSteps && (best is not { } rival || route.Length < rival.Route.Length || !rival.Dish!.CanAutoSell))
                best = new Job(food, dish, route);
        }

        if (best is not { } job)
            return false;

        claimed.Add(job.Dish!);
        Jobs.Add(job);
        return true;
    }
}
