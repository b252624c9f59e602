using Zelmora.Game.Dishes;
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Buttons;
using Zelmora.Game.Kitchen.Items;
using Zelmora.Game.Kitchen.Machines;
using Zelmora.Game.Kitchen.Pizza;
using Zelmora.Game.Kitchen.Stations;
using Zelmora.Game.Kitchen.Wiring;
using Zelmora.Game.Stage;

namespace Zelmora.Workbench.Bots.Cooking;

/// <summary>
/// Works out which taps would bring the orders nearer, afresh each time, from what can be seen on the board and from its wiring.
/// It cooks to order: nothing is made before somebody has asked for it.
/// </summary>
public sealed class KitchenPlan(RecipeBook book, Level level)
{
    private const int HolderCapacity = 3;

    private readonly Counter counter = new(book);
    private readonly List<Wish> wishes = [];
    private readonly List<CookingItem> usable = [];

    /// <summary>How much of each station's stock or room the jobs before the present one have spoken for.</summary>
    private readonly Dictionary<Component, int> bookings = [];

    private readonly bool mayBurn = !level.HasLimit(LimitType.NoOverCook);
    private readonly bool mayDiscard = !level.HasLimit(LimitType.NoDiscard);

    /// <summary>The taps that are worth making now; of two with one purpose the earlier is for the more urgent order.</summary>
    public IReadOnlyList<Wish> WishesFor(List<FoodType> orders)
    {
        wishes.Clear();
        bookings.Clear();
        counter.ShareOut(orders);
        foreach (var job in counter.Jobs)
            Work(job);
        TidyUp();
        return wishes;
    }

    private static bool IsUsable(CookingItem item) => item.Node.Active && item.cookingState != CookingState.OverCooked;

    private void Work(Job job)
    {
        if (job.Route.Length == 0)
        {
            Want(job.Dish!.CanAutoSell ? job.Dish.Node : null, job.Dish is PizzaInfo ? Purpose.Deliver : Purpose.Serve);
            return;
        }

        // Food is put on the heat only when there will be somewhere to put it: now, or unless burning is forbidden, in a moment.
        var plates = job.Route[0].To.Station;
        var placesShort = job.Dish is null ? Book(plates) + 1 - counter.FreePlaces(plates) : 0;
        var mayCook = placesShort <= (mayBurn ? counter.ClearingPlaces(plates) : 0);
        foreach (var step in job.Route)
            Advance(job, step, isDue: ReferenceEquals(step, job.Route[0]) && placesShort <= 0, mayCook);
    }

    /// <summary>Gets a step's ingredient ready and, when the step is due, puts it on.</summary>
    private void Advance(Job job, KitchenStep step, bool isDue, bool mayCook)
    {
        var ready = step.Chain switch
        {
            [var dough, .., PizzaPlateInfo pizzas] => PreparePizza(job, step, dough, pizzas),
            [NeedCooking_CookTypeInfo_Ingredient raw, SlotCooker grill, Plate_CookedAddFoodInfo_KitchWare holder] => Grill(raw, grill, holder),
            [var raw, SlotCooker cooker] => Cook(raw, cooker, step, mayCook),
            [TapMachine machine, NedCookedInfo_Ingredient tray] => Book(tray) < tray.haveNum ? tray.Node : Start(machine, mayCook),
            [TapMachine machine] => Start(machine, mayCook || machine is S_AutoInfo_KitchWare),
            [var button] => button.TapTarget,
            _ => null,
        };

        if (ready is null || !isDue)
            return;

        var purpose = step.Chain[^1] is SlotCooker ? Purpose.Deliver : step.From is null ? Purpose.Start : Purpose.Top;
        var inTheWay = step.From is not null && counter.FirstToTake(step) is { } first && first != job.Dish ? first : null;
        if (inTheWay is null || (!counter.IsClaimed(inTheWay) && !mayDiscard))
            Want(ready, purpose);
        else if (!counter.IsClaimed(inTheWay))
            Want(inTheWay.Node, Purpose.Discard);
    }

    private Node? Cook(KitchenObject raw, SlotCooker cooker, KitchenStep step, bool mayCook)
    {
        var portions = step is { From: null, To.Station: MaxPlateInfo_KitchWare bowls } ? bowls.meanwhileNum : 1;
        var item = FurthestCooked(cooker, Book(cooker) / portions);
        return item is null ? Start(raw, mayCook && cooker.JundgeCookNum()) : item.TapTarget;
    }

    /// <summary>
    /// The usable item that stands at this place when the cooker's items are put in order of how far they have cooked, those
    /// that have cooked alike in their slots' order; null if there are not so many.
    /// </summary>
    private CookingItem? FurthestCooked(SlotCooker cooker, int place)
    {
        usable.Clear();
        foreach (var item in cooker.Slots)
        {
            if (!IsUsable(item))
                continue;

            var at = usable.Count;
            while (at > 0 && usable[at - 1].cookingState < item.cookingState)
                at--;
            usable.Insert(at, item);
        }

        return place < usable.Count ? usable[place] : null;
    }

    private Node? Grill(NeedCooking_CookTypeInfo_Ingredient raw, SlotCooker grill, Plate_CookedAddFoodInfo_KitchWare holder)
    {
        var (turn, held, grilling) = (Book(holder), 0, 0);
        foreach (var side in holder.Slots)
            held += side.Node.Active ? 1 : 0;
        foreach (var item in grill.Slots)
            grilling += IsUsable(item) && ((OneToMoreCookIngInfo_Ingredient)item).foodType == raw.FoodTypeIndex ? 1 : 0;
        return turn < held ? holder.TapTarget : Start(raw, turn >= held + grilling && turn < HolderCapacity && grill.JundgeCookNum());
    }

    /// <summary>Tops one pizza at a time, since a topping goes on whichever pizza lacks it first.</summary>
    private Node? PreparePizza(Job job, KitchenStep step, KitchenObject dough, PizzaPlateInfo pizzas)
    {
        if (pizzas.Slots.Find(slot => slot.Node.Active) is not { } pizza)
            return Start(dough, true);
        if (pizza.Toppings.Except(PizzaTopping.On(job.Food)).Any() || Book(pizza) > 0)
            return null;

        var lacking = step.Chain.OfType<AddMoreSeason_Ingredient>().Where(button => pizza.Lacks(button.AddIndex)).ToList();
        lacking.ForEach(button => Want(button.Node, Purpose.Top));
        return lacking.Count == 0 && step.To.Station.JundgeCookNum() ? pizza.Node : null;
    }

    /// <summary>Clears away what was made for a customer who has left, where it is in the way or would burn.</summary>
    private void TidyUp()
    {
        foreach (var (station, _) in book.Stations)
        {
            if (station is SlotCooker cooker)
                Empty(cooker);
            else if (station is PizzaPlateInfo pizzas && pizzas.Slots.Find(slot => slot.Node.Active) is { Toppings.Count: > 0 } pizza)
                Want(!bookings.ContainsKey(pizza) && bookings.ContainsKey(pizza.pizzaOvenInfo) ? pizza.Node : null, Purpose.Top);
        }

        foreach (var (dish, station) in counter.Standing)
        {
            if (counter.IsClaimed(dish) || bookings.GetValueOrDefault(station) <= counter.FreePlaces(station) || dish is SingleItemInfo)
                continue;

            if (dish is BarbecueInfo { plateInfo: { } plates } && plates.JundgeCookNum())
                Want(dish.Node, Purpose.Top);
            else if (mayDiscard && (dish.CanAutoSell || Counter.IsBurnt(dish)))
                Want(dish.Node, Purpose.Discard);
        }
    }

    private void Empty(SlotCooker cooker)
    {
        foreach (var item in cooker.Slots)
        {
            if (item is { Node.Active: true, cookingState: CookingState.OverCooked } && mayDiscard)
                Want(item.Node, Purpose.Discard);
            else if (item.TapTarget is not null && HasSomewhereToGo(item))
                Want(item.Node, Purpose.Deliver);
        }
    }

    private static bool HasSomewhereToGo(CookingItem item) => item switch
    {
        OneToMoreCookIngInfo_Ingredient side => side.PreparePlace.JundgeCookNum(side.foodType),
        CookIngInfo_Ingredient { isAddCookingFood: true } => false,
        _ => item.kitchenWareInfo.JundgeCookNum(),
    };

    /// <summary>Asks for a tap that starts something; nothing is ready from it yet.</summary>
    private Node? Start(KitchenObject thing, bool isWanted)
    {
        Want(isWanted ? thing.TapTarget : null, Purpose.Start);
        return null;
    }

    /// <summary>Speaks for one more of something, and answers how many were spoken for before.</summary>
    private int Book(Component stock) => (bookings[stock] = bookings.GetValueOrDefault(stock) + 1) - 1;

    private void Want(Node? target, Purpose purpose)
    {
        if (target is not null)
            wishes.Add(new Wish(target, purpose));
    }
}
