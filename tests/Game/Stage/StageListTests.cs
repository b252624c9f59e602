/*
 * Checks how table rows become the limits, customers and menus of a stage, and what is needed to
 * enter one. The first tests build rows in code and convert them without playing. The others boot
 * the game, one to change the loaded kitchen table and one to try entering from the menu.
 */
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage;
using Zelmora.Game.Stage.Configuration;
using Zelmora.Game.Stage.Customers;

namespace Zelmora.Tests.Game.Stage;

public sealed class StageListTests : StageTest
{
    [Fact]
    public void A_timed_stage_has_its_time_limit_first_and_skips_empty_limits()
    {
        // The time limit comes first whatever the order of the goals; 3 and 2 become their limits
        // and 0 is dropped.
        var level = Level.From(new() { LevelTime = 90, AppendGoals = [3, 0, 2] });
        Assert.Equal([new(LimitType.TimeLimit, 90), new(LimitType.NoOverCook), new(LimitType.NoLoseCustomers)], level.Limits);
        Assert.Empty(Level.From(new() { AppendGoals = [0] }).Limits);
    }

    [Fact]
    public void A_timed_stage_gets_its_customers_twice_with_orders_of_their_own()
    {
        // CustomerNum takes the first three orders, so the fourth, [6], is not used.
        var row = new RestaturtCustomer { CustomerNum = 3, Patient = 25, NeedFood = [[1, 2], [3], [2, 2], [6]] };
        var customers = CustomerOrders.Planned(row, isTimed: true);
        // Emptying the first order must leave its repeat, the fourth customer, with 1,2; a shared
        // list would empty both.
        customers[0].NeedFoods.Clear();

        Assert.Equal(["", "3", "2,2", "1,2", "3", "2,2"],
            customers.Select(one => string.Join(',', one.NeedFoods.Select(food => (int)food))));
        // Praise time is half the patience in whole seconds: 25 / 2 gives 12.
        Assert.All(customers, one => Assert.Equal((25, 12), (one.WaitTime, one.PraiseTime)));
        Assert.Equal(3, customers.Select(one => one.CustomerId).Distinct().Count());
        Assert.Equal(customers[1].CustomerId, customers[4].CustomerId);

        // Five customers with four orders must throw, not come up short.
        row.CustomerNum = 5;
        Assert.Throws<InvalidDataException>(() => CustomerOrders.Planned(row, isTimed: false));
    }

    [Fact]
    public void Each_menu_entry_opens_by_its_own_item_alone()
    {
        Game.Boot();
        var kitchen = KitchenConfigLoad.Instance;
        // The pumpkin alone opens at stage 5, so both dishes made with it must appear then,
        // whatever else they contain.
        kitchen.KitchConfiglists.ForEach(item => item.Stage = item.FoodId == "R3_Pumpkin" ? 5 : 6);

        Assert.Equal([FoodType.PumpkinRoastChicken, FoodType.NachoPumpkinRoastChicken], kitchen.GetFoodList(5, 3));
        Assert.All(Enumerable.Range(1, 16), restaurant => Assert.NotEmpty(kitchen.GetFoodList(6, restaurant)));
        // There are 16 restaurants, so number 17 yields an empty list instead of an error.
        Assert.Empty(kitchen.GetFoodList(6, 17));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Entering_needs_a_life_or_infinite_life_and_takes_none(bool isInfinite)
    {
        Game.BootToMenu(4);
        (Save.UserEnergy, Save.UserEnergyTime) = (0, Clock.Now.AddHours(2.5));
        if (isInfinite)
            PropsManager.Instance.UseInfiniteLife(600, isLoad: false);

        // Entering takes no life; the loss is booked later, when the stage is failed or given up.
        LevelLoad.Play(LevelLoad.Instance.Find(5)!);

        Assert.Equal(isInfinite, Game.App.Scenes.IsLoading);
        Assert.Equal(isInfinite ? ["stage_start id=5"] : [], Sent("stage_start"));
        Assert.Equal(0, Save.UserEnergy);
    }
}
