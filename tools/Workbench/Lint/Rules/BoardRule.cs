/*
 * Builds a restaurant's board in a headless game, once for each level from 0 to the top one, and
 * collects what is wrong with it as plain text. Check turns the text into problems; FaultsOf can
 * also be called directly, with another board to build. At each level the keys, the wiring and the
 * menu are examined first, then the board is filled and its layout judged, and last its pictures
 * are requested. Missing pictures are not noticed on the spot: the game's diagnostics gather them,
 * and FaultsOf reads that list after the last level.
 */
using Zelmora.Game.Dishes;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Buttons;
using Zelmora.Game.Kitchen.Looks;
using Zelmora.Game.Kitchen.Machines;
using Zelmora.Game.Kitchen.Pizza;
using Zelmora.Game.Kitchen.Stations;
using Zelmora.Game.Stage.Configuration;
using Zelmora.Workbench.Driving;
using Zelmora.Workbench.Kitchens;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>Every board, at every level, can make its menu, has all its pictures and is laid out so that it can be played.</summary>
public sealed class BoardRule : ILintRule
{
    /// <summary>
    /// Restaurants are checked in parallel, which works because each call of FaultsOf creates its
    /// own game; AsOrdered keeps the results in the order of the restaurants. Restaurant 7 is
    /// reported against Restaurant07.cs, with no line.
    /// </summary>
    public IEnumerable<Problem> Check(LintContext content) => TestKitchen.Restaurants.AsParallel().AsOrdered().SelectMany(restaurant =>
        FaultsOf(restaurant).Select(fault => new Problem($"src/Game/Kitchen/Boards/Restaurant{restaurant:00}.cs", 0, "", fault)));

    /// <param name="build">A board to check in place of the restaurant's own.</param>
    public static List<string> FaultsOf(int restaurant, Func<Node>? build = null)
    {
        using var game = new HeadlessGame();
        // Shared by all levels, so a fault that shows at each of them is listed several times here
        // and reduced to one by Distinct at the end. Layout faults carry their level in the text
        // and so stay apart.
        var faults = new List<string>();
        try
        {
            for (var level = 0; level <= KitchenKeys.TopLevel; level++)
            {
                var kitchen = new TestKitchen(game, restaurant, level, build: build);
                // The three lists are joined before any of them is added, so if one check throws,
                // this level contributes none of the three.
                faults.AddRange([.. KeyFaults(kitchen), .. WiringFaults(kitchen), .. MenuFaults(kitchen, restaurant)]);
                // The layout is judged on the filled board, so this has to come after the checks
                // above and before BoardLayout.
                kitchen.FillUp();
                faults.AddRange(BoardLayout.Faults(kitchen.Board).Select(fault => $"at level {level}, {fault}"));
                AskForEveryPicture(kitchen, restaurant, level);
            }
        }
        catch (Exception fault) when (fault is ArgumentException or InvalidOperationException or KeyNotFoundException)
        {
            // An exception ends the loop, so higher levels go unchecked, but its message joins the
            // faults found so far and the missing pictures are still reported.
            faults.Add(fault.Message);
        }

        // The slash after the number keeps restaurant 1 from claiming the pictures of restaurant
        // 10. The query is lazy and is read in the next statement, before the game is disposed.
        var missing = game.App.Diagnostics.MissingResources.Where(path => path.Contains($"Restaurant{restaurant}/"));
        return [.. faults.Distinct(), .. missing.Order().Select(path => $"the picture {path} is missing")];
    }

    private static IEnumerable<string> KeyFaults(TestKitchen kitchen)
    {
        var rows = kitchen.Board.KitchConfiglists.Select(row => row.FoodId).ToList();
        var placed = kitchen.Board.kitchItems.Select(item => item.kitchName).ToList();
        // Throws instead of returning a fault: FaultsOf catches it and gives up on this board, so
        // only the first unknown key is named.
        if (placed.Except(rows).FirstOrDefault() is { } unknown)
            throw new KeyNotFoundException($"{unknown} is on the board but not in the restaurant's source");

        // An ingredient that goes into a food has a use even when nothing on the board bears its
        // key, so these keys are excused from the check for idle upgrades.
        var priced = FoodCatalogue.OrderableIn(kitchen.Board.nowRest).SelectMany(FoodCatalogue.KeysOf);
        var names = kitchen.Board.Node.Children.Where(node => node.GetComponent<KitchenObject>() is not null).CountBy(node => node.Name);
        return
        [
            .. rows.Except(placed).Except(priced).Select(key => $"{key} can be upgraded but does nothing on the board"),
            .. names.Where(name => name.Value > 1).Select(name => $"two things are called {name.Key}"),
        ];
    }

    private static IEnumerable<string> WiringFaults(TestKitchen kitchen)
    {
        // Everything that takes part in some step: the things in its chain and the station where
        // it ends.
        var used = kitchen.Wiring.Steps.SelectMany(step => step.Chain.Append(step.To.Station)).ToHashSet();
        // The whole pattern is tested before the &&, so buttons as well as stations count as idle
        // only when no step uses them. Seasoning buttons of type AddSeasonInfo_BoolType and deep
        // fryers are exempt.
        var idle = kitchen.All<KitchenObject>().Where(thing => thing is IngredientButton and not AddSeasonInfo_BoolType
            or KitchenWareInfo and not DeepFryerInfo && !used.Contains(thing));
        return
        [
            .. idle.Select(thing => $"{thing.Node.Name} helps to make nothing; does its station take it, and with so many pairs?"),
            .. kitchen.All<KitchenWareInfo>().Where(station => SlotCount(station) < station.meanwhileNum)
                .Select(station => $"{station.Node.Name} has {SlotCount(station)} slots but its source gives it {station.meanwhileNum}"),
        ];
    }

    /// <summary>
    /// Null means that the slots cannot be counted. A comparison with null is false, so such a
    /// station raises no fault, while one with 2 slots and a meanwhileNum of 3 does.
    /// </summary>
    private static int? SlotCount(KitchenWareInfo station) => station switch
    {
        SlotCooker cooker => cooker.Slots.Count,
        PizzaPlateInfo board => board.Slots.Count,
        _ => station.Foods.Any() ? station.Foods.Count() : null,
    };

    /// <summary>
    /// A food with no recipe at all is reported once, by the first query. The second leaves it out
    /// and names only foods that can be made in principle but not with what is unlocked at that
    /// stage; it tries just the stages at which some row of the board unlocks.
    /// </summary>
    private static IEnumerable<string> MenuFaults(TestKitchen kitchen, int restaurant) =>
    [
        .. FoodCatalogue.OrderableIn(restaurant).Where(food => kitchen.Wiring.RecipeFor(food) is null)
            .Select(food => $"{food} cannot be made"),
        .. from stage in kitchen.Board.KitchConfiglists.Select(row => row.Stage).Distinct()
           from food in KitchenConfigLoad.Instance.GetFoodList(stage, restaurant)
           where kitchen.Wiring.RecipeFor(food, stage) is null && kitchen.Wiring.RecipeFor(food) is not null
           select $"{food} is on the menu of stage {stage}, but something that it needs is still locked",
    ];

    /// <summary>Each picture that is asked for in vain is recorded by the game.</summary>
    private static void AskForEveryPicture(TestKitchen kitchen, int restaurant, int level)
    {
        // The result is dropped on purpose: asking is enough to have a missing picture recorded.
        foreach (var food in FoodCatalogue.OrderableIn(restaurant))
            NeedFoodInfo.PictureOf(food, kitchen.Board);

        _ = new Picture(KitchenPictures.Bin(restaurant, isOpen: true));
        // The list is complete before the first look changes, so showing the stills cannot disturb
        // the walk through the nodes.
        foreach (var look in kitchen.Board.Node.Descendants().OfType<CookingLook>().ToList())
        {
            look.Level = level;
            Array.ForEach(Enum.GetValues<CookingState>(), look.ShowStill);
        }
    }
}
