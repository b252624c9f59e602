/*
 * Builds the small boards that the kitchen tests play on and supplies the upgrade rows for their
 * stations. AddRows puts the rows into the game's list; Of picks a furnishing method by restaurant
 * number, runs it and finishes the board. A builder call needs its target to exist, so the methods
 * wire backwards: plates first, then the cooker that serves them, then the button that fills the
 * cooker. Places come from Next, which moves on with each read.
 */
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Building;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Tests.Game.Kitchen;

/// <summary>
/// Boards that between them have every kind of station. Their stations have rows of their own, so tuning cannot move a test.
/// </summary>
internal sealed class SampleBoards
{
    /// <summary>
    /// The tests work out their waits from this and BurnSeconds: food is cooked after 4 seconds and
    /// burnt after 12.
    /// </summary>
    public const float CookSeconds = 4;
    public const int BurnSeconds = 8;

    /// <summary>
    /// Each sample restaurant gets a row for each of these names, whether or not its board has the
    /// station. A new station that reads a row of its own must be named here.
    /// </summary>
    private static readonly string[] Stations =
        ["Hob", "Oven", "Plates", "Bowls", "Urn", "Steamer", "Fryer", "Board", "DeepFryer", "FrenchFries"];

    /// <summary>
    /// Offsets from the station's own place, 84 apart, enough for the three slots allowed from
    /// level 1 on.
    /// </summary>
    private static readonly SlotRow Three = Slots(0.4f, (-84, 0), (0, 0), (84, 0));

    private readonly BoardBuilder board;
    /// <summary>
    /// Counts the places that Next has handed out on this board.
    /// </summary>
    private int placed;

    private SampleBoards(int restaurant) => board = new BoardBuilder(restaurant);

    /// <summary>
    /// Lays out five places to a row, 320 apart, with each row 110 lower. Reading it has a side
    /// effect: x uses the count before placed++ raises it. With placed at 6, x is 1 * 320 - 640 =
    /// -320 and y is 1 * -110 - 20 = -130. Adding, removing or reordering a read shifts the places
    /// after it.
    /// </summary>
    private Place Next => At(placed % 5 * 320 - 640, placed++ / 5 * -110 - 20);

    /// <summary>
    /// Adds the rows of a sample board's stations. A sample juicer runs on its own row; the café's real board keeps the café's.
    /// </summary>
    public static void AddRows(List<FoodUpgradeData> rows, int restaurant)
    {
        // Has to run before the new rows are added, or the sample juicer's row would be removed
        // along with the old one.
        if (restaurant != 1)
            rows.RemoveAll(row => row.FoodId == KitchenKeys.Juicer);
        rows.AddRange(RowsOf(restaurant));
    }

    /// <summary>Two slots at level 0, then three.</summary>
    private static IEnumerable<FoodUpgradeData> RowsOf(int restaurant) =>
        Stations.Select(station => KitchenKeys.Of(restaurant, station)).Append(KitchenKeys.Juicer).Select(key => new FoodUpgradeData
        {
            FoodId = key,
            Restaurant = restaurant,
            Count = [2, 3, 3],
            CookTime = [CookSeconds, CookSeconds, CookSeconds],
            PasteTime = [BurnSeconds, BurnSeconds, BurnSeconds],
        });

    /// <summary>
    /// A number without a case of its own, such as the 14 in StationTests, gets the seaside grill.
    /// </summary>
    public static Node Of(int restaurant)
    {
        var sample = new SampleBoards(restaurant);
        Action furnish = restaurant switch
        {
            3 => sample.Fiesta,
            5 => sample.StreetKitchen,
            7 => sample.Pizzeria,
            8 => sample.Diner,
            11 => sample.Barbecue,
            _ => sample.SeasideGrill,
        };
        furnish();
        return sample.board.Finish();
    }

    private void Fiesta()
    {
        var chicken = board.Plates<RoastChickenInfo>("Plates", Next, Three);
        // Arguments are evaluated from left to right, so the raw button takes its place before the
        // cooker that it feeds.
        board.RawButton("RoastChicken", Next, into: board.Cooker("Hob", Next, Three, "RoastChicken", onto: chicken));
        // The tray is created inside the call because the machine needs it as the thing to refill;
        // a tap on the tray then puts a portion on the chicken.
        board.PortionMachine("Fryer", Next, refills: board.PortionTray("Nacho", Next, Three, onto: chicken));
        board.Topping("Pumpkin", Next, onto: chicken);

        var bread = board.Plates<PandeMuertosInfo>("Bowls", Next, Three);
        // The bread style matters to CookingTests, where the offer to go on clears a burnt chicken
        // but leaves the bread in its oven.
        board.RawButton("PandeMuertos", Next, into: board.Cooker("Oven", Next, Three, "PandeMuertos", onto: bread, CookStyle.Bread));
        board.Topping("Calavera", Next, onto: bread);
        board.Topping("Cream", Next, onto: bread);

        board.ReadyMachine("Steamer", Next, Slots(0.4f, (-120, 0), (120, 0), (204, 0)), FoodType.Tamales);
        // The fixed places at y = -400 stay clear of Next, whose twelve reads on this board go
        // down only to -240.
        board.Juicer(At(0, -400), Three, FoodType.RoselleTea);
        board.DeepFryer(At(-640, -400), display: At(-400, -400), Three);
    }

    private void StreetKitchen()
    {
        // Making one pudding fills the whole set of shared plates, which the topping test in
        // StationTests relies on.
        var bowls = board.SharedPlates<TofuPuddingInfo>("Bowls", Next, Three);
        board.RawButton("TofuPudding", Next, into: board.Cooker("Hob", Next, Three, "TofuPudding", onto: bowls, CookStyle.Lidded));
        board.Topping("BeanPaste", Next, onto: bowls);
        board.Topping("GreenOnion", Next, onto: bowls);
    }

    private void Pizzeria()
    {
        // Wafers and toppings go onto the board, and only the board passes a pizza on to the oven.
        var pizzas = board.PizzaBoard("Board", Next, Three, into: board.PizzaOven("Oven", Next, Three));
        board.RawButton("PizzaWafer", Next, into: pizzas);
        foreach (var topping in new[] { "Salami", "Mozzarella", "TomatoSauce", "Olive", "Pepper" })
            board.PizzaButton(topping, Next, onto: pizzas);

        var pasta = board.Plates<PastaInfo>("Plates", Next, Three);
        // The machine serves the plates itself, so this line of dishes has no raw button and no
        // cooker.
        board.DishMachine("Hob", Next, onto: pasta);
        board.Showpiece("PastaDressing", Next);
        foreach (var topping in new[] { "Macaroni", "Pasta", "Dumplings" })
            board.Topping(topping, Next, onto: pasta);
        board.DrinkMachine("Urn", Next, Three, FoodType.Espresso);
    }

    private void Diner()
    {
        // Two routes meet on one dish here: the bun goes straight onto the plates, while the meat
        // passes through a cooker first.
        var burgers = board.Plates<BurgersInfo>("Plates", Next, Three);
        board.RawButton("BurgerBun", Next, into: burgers);
        board.RawButton("BurgerMeat", Next, into: board.Cooker("Hob", Next, Three, "BurgerMeat", onto: burgers));
        board.Topping("Tomato", Next, onto: burgers);
        board.Topping("Cheese", Next, onto: burgers);
    }

    private void Barbecue()
    {
        // One list names both the side holders and the buttons of the grill, which keeps the two
        // in step.
        string[] kinds = ["Pepper", "Beef", "Cactus", "FrozenShrimp"];
        var plates = board.ServingPlates("Plates", Next, Three);
        // It has a single slot, so a barbecue that finds the plates full waits here and holds the
        // place.
        var prepare = board.PreparePlace("Board", Next, Slots(0.4f, (0, 0)), onto: plates);
        foreach (var kind in kinds)
            board.SideHolder(kind, Next, Three, beside: prepare);
        var grill = board.MixedCooker("Hob", Next, Three, onto: prepare);
        foreach (var kind in kinds)
            board.KindButton(kind, Next, into: grill);
        board.Topping("Catchup", Next, onto: plates);
        board.Topping("Guacamole", Next, onto: plates);
    }

    private void SeasideGrill()
    {
        // Crab and fish go from their buttons straight onto the plates; this board has no cooker.
        var crab = board.Plates<CrabInfo>("Plates", Next, Three);
        var fish = board.SharedPlates<RoastFishInfo>("Bowls", Next, Three);
        board.RawButton("Crab", Next, into: crab);
        board.RawButton("RoastFish", Next, into: fish);
        foreach (var topping in new[] { "Mussel", "SeaFoodSauce", "Cuttlefish" })
            board.Topping(topping, Next, onto: crab);

        // Wrong on purpose: shared plates cannot take a topping of four pairs.
        board.Topping("Lemon", Next, onto: fish);
    }
}
