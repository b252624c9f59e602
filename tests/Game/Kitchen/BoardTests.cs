/*
 * Checks that each kitchen can make the foods it offers, and that the lint accepts good tables and
 * boards and reports bad ones. The first test builds a kitchen at level 0 and at the top level and
 * sends each orderable food through MakeAndClear, which StationTests uses as well. The lint tests
 * call the rules directly, one of them with a faulty board built on the spot.
 */
using Zelmora.Game.Dishes;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Building;
using Zelmora.Workbench.Kitchens;
using Zelmora.Workbench.Lint;
using Zelmora.Workbench.Lint.Rules;
using static Zelmora.Game.Kitchen.Building.Placing;

namespace Zelmora.Tests.Game.Kitchen;

public sealed class BoardTests
{
    public static TheoryData<int> Restaurants => [.. TestKitchen.Restaurants];

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Every_food_can_be_made_by_taps_at_the_lowest_and_the_highest_level(int restaurant)
    {
        using var game = new HeadlessGame();
        foreach (var level in new[] { 0, KitchenKeys.TopLevel })
        {
            var kitchen = new TestKitchen(game, restaurant, level);
            Assert.All(FoodCatalogue.OrderableIn(restaurant), food => MakeAndClear(game, kitchen, food, level));
        }
    }

    [Fact]
    public void The_kitchen_tables_are_sound_and_up_to_date() =>
        Assert.Empty(Linter.Run(new LintContext(HeadlessGame.Content), new KitchenFilesRule(), new KitchenTableRule()));

    [Fact]
    public void The_lint_passes_the_first_board_and_finds_the_faults_of_a_bad_one()
    {
        // Without a builder, the rule looks at the restaurant's own board.
        Assert.Empty(BoardRule.FaultsOf(1));

        var faults = string.Join('\n', BoardRule.FaultsOf(1, () =>
        {
            // The mistakes are deliberate. The first two slots lie only 30 apart, there are three
            // slots where the source gives four, the egg button sits far out at -800 and feeds the
            // plates with no cooker between, and Ham lies just 60 from the plates.
            var board = new BoardBuilder(1);
            var plates = board.EggPlates(At(0, -160), Slots(1, (0, 0), (30, 0), (0, -120)));
            board.RawButton("Egg", At(-800, -360), into: plates);
            board.Topping("Ham", At(0, -100), onto: plates);
            board.Topping("Crumpet", "Toast", At(500, -360), plates, [(FoodType.Egg, FoodType.ToastEgg), (FoodType.HamEgg, FoodType.Egg)]);
            return board.Finish();
        }));

        string[] expected =
        [
            "R1_BenedictCooker can be upgraded but does nothing", "R1_Crumpet helps to make nothing",
            "has 3 slots but its source gives it 4",
            "ToastEgg cannot be made", "R1_BenedictPlate_0 and R1_BenedictPlate_1 overlap", "R1_Ham and R1_BenedictPlate overlap",
            "R1_Egg reaches beyond", "R1_Egg reaches into the boosters' corner", "Restaurants/Restaurant1/Crumpet_2 is missing",
        ];
        // Only these texts have to appear; further faults in the output do not fail the test.
        Assert.All(expected, fault => Assert.Contains(fault, faults));
    }

    /// <summary>Checks the food's price and that it can be tapped, and leaves the plates empty for the next.</summary>
    internal static void MakeAndClear(HeadlessGame game, TestKitchen kitchen, FoodType food, int level)
    {
        var made = TestKitchen.Make(game, kitchen.Wiring, food);

        // A dish must cost the sum of its keys' prices at the kitchen's level, so a dish with
        // several parts adds up several rows.
        Assert.Equal(FoodCatalogue.KeysOf(food).Sum(key => KitchenKeys.Row(key).Price[level]), made.price);
        Assert.NotNull(game.App.Input.FindTapPoint(made.Node));
        // Dishes left active would keep their slots and get in the way of the next food. A
        // SingleItemInfo is passed over and stays as it is.
        foreach (var dish in kitchen.All<FoodInfo>().Where(dish => dish is not SingleItemInfo))
            dish.Node.Active = false;
    }
}
