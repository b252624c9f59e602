/*
 * Plays a real stage in which the customers order one chosen food, and checks when a dish is sold,
 * by a tap or by auto-serve. Enter comes first, since it sets the orders and the board; food is
 * then made on the current board, and AwaitCustomer lets the game run until an order is open.
 * LevelGetCoins shows whether a sale took place.
 */
using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Wiring;
using Zelmora.Game.Stage;
using Zelmora.Game.Stage.Customers;
using Zelmora.Tests.Game.Kitchen;
using Zelmora.Workbench.Kitchens;
using static Zelmora.Game.Kitchen.FoodType;

namespace Zelmora.Tests.Game.Dishes;

public sealed class ServingTests : IDisposable
{
    private const int Patience = 200;

    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, HamAvocadoEgg)]
    [InlineData(1, MilkShake)]
    [InlineData(3, Tamales)]
    [InlineData(7, MozzarellaOliveArugulaPizza)]
    [InlineData(11, BarbecuePepperBeef)]
    public void A_tap_serves_a_food_for_its_price_and_takes_it_off_the_counter(int restaurant, FoodType ordered)
    {
        Enter(restaurant, ordered);
        var food = Make(ordered);
        AwaitCustomer();

        game.Tap(food.Node);

        Assert.Equal(food.price, game.Stage.LevelGetCoins);
        Assert.False(food.Node.Active);
        Assert.DoesNotContain(food, game.Stage.HaveFoodNow);
    }

    [Fact]
    public void A_refused_tap_and_a_serving_one_are_no_discard()
    {
        Enter(1, HamEgg);
        var egg = Make(Egg);
        AwaitCustomer();

        // The plain egg is not the HamEgg that was ordered, so this tap sells nothing. The ham
        // then turns the same plate into the order, and the last tap sells it without the earlier
        // one counting towards a discard.
        game.Tap(egg.Node);
        game.Tap("R1_Ham");
        game.Tap(egg.Node);

        // The price is read after the ham was added, so it is that of the whole dish.
        Assert.Equal(egg.price, game.Stage.LevelGetCoins);
        Assert.DoesNotContain(game.Sounds, sound => sound.Type == AudioType.transh_open);
    }

    [Fact]
    public void Auto_serve_does_not_sell_what_was_thrown_away()
    {
        Enter(1, Egg);
        var plates = MapPrefab.Current.Node.Find("R1_BenedictPlate")!.GetComponent<KitchenWareInfo>()!;
        plates.Cooking();
        game.Tap("R1_BenedictPlate_0");
        // With no order open yet, the second tap on the same plate throws the egg away.
        game.Tap("R1_BenedictPlate_0");

        PropsManager.Instance.UseAutoServe(true);
        AwaitCustomer();
        game.Wait(2);
        Assert.Equal(0, game.Stage.LevelGetCoins);

        // A new egg is sold within about a second, which shows that auto-serve was at work and
        // that the 0 above came from the empty counter.
        plates.Cooking();
        game.Wait(1.1);
        Assert.NotEqual(0, game.Stage.LevelGetCoins);
    }

    [Fact]
    public void Auto_serve_takes_a_pizza_the_moment_it_is_baked_and_no_sooner()
    {
        Enter(7, SalamiPizza);
        PropsManager.Instance.UseAutoServe(true);
        AwaitCustomer();
        Array.ForEach(["R7_PizzaWafer", "R7_Salami", "R7_Board_0"], game.Tap);

        // The two waits end 0.1 seconds before and after the baking time, so a sale at any other
        // moment fails one of the checks.
        game.Wait(SampleBoards.CookSeconds - 0.1);
        Assert.Equal(0, game.Stage.LevelGetCoins);
        game.Wait(0.2);
        Assert.NotEqual(0, game.Stage.LevelGetCoins);
    }

    /// <summary>
    /// The wiring is built anew at each call, because Enter may have put another board in place.
    /// </summary>
    private FoodInfo Make(FoodType food) => TestKitchen.Make(game, new KitchenWiring(MapPrefab.Current), food);

    private void AwaitCustomer() => game.WaitUntil(() => game.Stage.AllNeedFoods.Count > 0);

    /// <summary>Plays restaurant 1's last stage, with a sample board for any other restaurant, and everyone ordering one food.</summary>
    private void Enter(int restaurant, FoodType ordered)
    {
        var stage = game.EnterStage(20).Stage.level;
        // The number of customers stays as it was. They are replaced before WaitForPlay, so that
        // play starts with the new orders.
        stage.levelCustomers = stage.levelCustomers.ConvertAll(_ => new CustomerData(0, Patience, Patience / 2, [ordered]));
        game.WaitForPlay();
        if (restaurant == 1)
            return;

        var ownBoard = MapPrefab.Current.Node;
        // Taken before the board is destroyed, since the sample board has to go in the same place.
        var parent = ownBoard.Parent!;
        ownBoard.Destroy();

        SampleBoards.AddRows(game.Hub.KitchConfiglists, restaurant);
        var board = parent.Add(SampleBoards.Of(restaurant));
        board.GetComponent<MapPrefab>()!.Init([], restaurant);

        // The ingredients belong to later stages, and have hidden themselves.
        foreach (var thing in board.Children)
            thing.Active = true;
    }
}
