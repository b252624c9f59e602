using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Buttons;
using Zelmora.Game.Kitchen.Items;
using Zelmora.Game.Kitchen.Looks;
using Zelmora.Game.Kitchen.Machines;
using Zelmora.Game.Kitchen.Pizza;
using Zelmora.Game.Kitchen.Stations;
using Zelmora.Game.Kitchen.Wiring;
using Zelmora.Game.Stage;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Kitchens;

/// <summary>
/// One board by itself in a game, with no customers and no clock: what the gallery, the lint and the kitchen's tests look at.
/// </summary>
public sealed class TestKitchen
{
    private const float BackdropMiddle = 253;

    private readonly HeadlessGame game;

    /// <param name="level">The upgrade level of every item.</param>
    /// <param name="stage">The stage being played; by default one at which everything is unlocked.</param>
    /// <param name="build">A board to use in place of the restaurant's own.</param>
    public TestKitchen(HeadlessGame game, int restaurant, int level, Level? stage = null, Func<Node>? build = null)
    {
        this.game = game;
        if (game.Scene != SceneNames.Start)
            game.Boot().SkipTutorial(nowLevel: 0);
        foreach (var node in game.App.Root.Children.Where(node => !node.SurvivesSceneLoads).ToList())
            node.Destroy();

        GameManager.Instance.Init(stage ?? new Level { restaurantID = restaurant, LevelId = int.MaxValue });
        game.App.Root.Add(new Picture(KitchenPictures.Backdrop(restaurant)).At(0, BackdropMiddle));
        build ??= game.App.Content.FindTemplate(MapPrefab.TemplateOf(restaurant))!.Build;
        Board = game.App.Root.Add(build()).GetComponent<MapPrefab>()!;
        Board.Init(LevelsOf(game, restaurant, level), restaurant);
        Wiring = new KitchenWiring(Board);
        game.Step();
    }

    /// <summary>The restaurants that have a board.</summary>
    public static IEnumerable<int> Restaurants => Enumerable.Range(1, GameDefines.RestaurantCount)
        .Where(restaurant => HeadlessGame.Content.FindTemplate(MapPrefab.TemplateOf(restaurant)) is not null);

    public MapPrefab Board { get; }

    public KitchenWiring Wiring { get; }

    public static List<int> LevelsOf(HeadlessGame game, int restaurant, int level) =>
        [.. game.Hub.KitchConfiglists.Where(row => row.Restaurant == restaurant).Select(_ => level)];

    public IEnumerable<T> All<T>() => Board.Node.GetComponentsInChildren<T>();

    /// <summary>Makes a food by taps alone, in a kitchen where nothing else is under way, and gives it when it is ready to serve.</summary>
    public static FoodInfo Make(HeadlessGame game, KitchenWiring wiring, FoodType food)
    {
        var recipe = wiring.RecipeFor(food) ?? throw new InvalidOperationException($"The board cannot make {food}.");
        FoodInfo? made = null;
        foreach (var (_, (result, station), chain) in recipe)
        {
            foreach (var thing in chain)
            {
                game.WaitUntil(() => thing.TapTarget is not null, what: $"able to tap {thing.Node.Name} for {food}");
                game.Tap(thing.TapTarget!);
            }

            game.WaitUntil(() => (made = station.Foods.FirstOrDefault(dish => dish.CanAutoSell && dish.foodType == result)) is not null,
                what: $"{result} on {station.Node.Name}");
        }

        return made!;
    }

    /// <summary>Fills every slot that the level has, with as many different foods and cooking states as there is room for.</summary>
    public void FillUp()
    {
        foreach (var station in All<KitchenWareInfo>().ToList())
        {
            for (var slot = 0; station.JundgeCookNum(); slot++)
                FillSlot(station, slot);
            (station as TimedMachine)?.Finish();

            // One picture in three shows the machines at work.
            if (station is TapMachine { level: 1 })
                station.Cooking();
        }

        foreach (var (index, item) in All<CookingItem>().Where(item => item.Node.Active).Index().Where(entry => entry.Index % 3 != 1))
        {
            item.Rings.cookTimeObj.CountDownOver();
            if (index % 3 == 2)
                item.Rings.pasteTimeObj.CountDownOver();
        }

        foreach (var prepare in All<PlatePrepareFoodInfo_KitchWare>())
            prepare.AddSeason([], [prepare.FoodinfosArray.Dish.Variants[^1].Food]);
        All<PizzaInfo>().FirstOrDefault()?.Rings.cookTimeObj.CountDownOver();
        All<GlassInfo_Ingredient>().Where(glass => glass.Node.Active).Skip(2).FirstOrDefault()?.Sell();
        game.Wait(1.2);
    }

    private static void FillSlot(KitchenWareInfo station, int slot)
    {
        var pizzas = Enum.GetValues<FoodType>().Where(PizzaTopping.IsPizza).ToList();
        switch (station)
        {
            case PlateStation plates:
                var (dish, variants) = (plates.Slots[slot], plates.Dish.Variants);
                dish.Node.Active = true;
                dish.Init(variants[^(slot % variants.Length + 1)].Food);
                break;
            case PizzaOvenInfo oven:
                oven.CookingAppointFood(pizzas[^(slot * 9 + 1)]);
                break;
            case PizzaPlateInfo board:
                board.Cooking();
                board.Slots[slot].Add(slot + 1);
                break;
            case MoreToOneCookInfo_KitchWare { Slots: [OneToMoreCookIngInfo_Ingredient item, ..] }:
                station.Cooking(slot % item.PreparePlace.cookedAddFoodInfos.Count);
                break;
            default:
                station.Cooking();
                break;
        }
    }
}
