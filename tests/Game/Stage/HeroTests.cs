/*
 * Checks the hero's unlocking, the five skills, and choosing and buying heroes on the menu page.
 * The skill tests go through Call, which picks the hero, starts the stage, waits for customers and
 * taps the hero button. It returns when the skill has begun, so the waits that follow are measured
 * from there. The page tests start from the menu instead and find their hero under the heroes tab.
 */
using Zelmora.Game.Stage;
using Zelmora.Game.Stage.Heroes;

namespace Zelmora.Tests.Game.Stage;

public sealed class HeroTests : StageTest
{
    /// <summary>
    /// 99 plates are out of reach and patience is long, so neither a win nor a leaving customer
    /// cuts a skill short.
    /// </summary>
    private static readonly StageSketch Crowd = new() { Goal = new(GoalType.Plates, 99), Orders = Eggs(3, each: 2), Patience = 90 };

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void The_hero_joins_at_stage_eight(int stage, bool isThere)
    {
        Play(new() { Number = stage });
        Assert.Equal(isThere, Game.CanTap("btn_Hero"));
    }

    [Fact]
    public void Bruno_serves_everybody_for_a_plate_each_and_no_dish_coins_once_a_stage()
    {
        Call(hero: 0, Crowd with { Orders = Eggs(5, each: 2), Interval = 4 });
        // Progress counts one plate for a customer although the orders hold two dishes, and the
        // coins stay at 0.
        Assert.Equal((4, 0), (Stage.progress, Stage.LevelGetCoins));
        Assert.Empty(Stage.AllNeedFoods);
        Assert.False(Game.CanTap("btn_Hero"));
    }

    [Fact]
    public void Colette_holds_patience_for_ten_seconds()
    {
        Call(hero: 1, Crowd);
        // 8.5 seconds lie within the ten, so patience must still be exactly 90. Three more make
        // 11.5, about 1.5 past the end, which leaves roughly 88.5.
        Game.Wait(8.5);
        Assert.All(Stage.AllNeedFoods, customer => Assert.Equal(90, customer.time));
        Game.Wait(3);
        Assert.All(Stage.AllNeedFoods, customer => Assert.InRange(customer.time, 87, 89));
    }

    /// <summary>
    /// The first dish falls within the thirty seconds and pays 20 instead of 10, also with the paid
    /// booster, so the two do not multiply. The second comes at 31 seconds: 10 more make 30, or 20
    /// more make 40 where the paid booster still runs.
    /// </summary>
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 40)]
    public void Sterling_doubles_coins_for_thirty_seconds_and_leaves_a_paid_booster_running(bool isPaid, int coins)
    {
        Call(hero: 2, Crowd, () => PropsManager.Instance.UseDoubleIncome(isPaid));
        Game.Wait(28.5);
        Serve();
        Game.Wait(2.5);
        Serve();
        Assert.Equal(coins, Stage.LevelGetCoins);
    }

    [Fact]
    public void Nana_cooks_at_once_and_her_skill_does_not_outlive_the_stage()
    {
        Call(hero: 3, Crowd);
        var start = Time.Now;
        Cook();
        Assert.InRange(Time.Now - start, 0, 1);

        // A new stage is started while the skill's effect could still linger, to show that quick
        // cooking is reset.
        Play(Crowd);
        Assert.False(PropsManager.Instance.IsQuickCook);
    }

    [Fact]
    public void Dash_serves_what_is_plated()
    {
        Call(hero: 4, Crowd);
        Cook();
        // Nothing is tapped or served here, so the one plate can come only from the skill.
        Game.Wait(1.1);
        Assert.Equal(1, Stage.progress);
    }

    [Fact]
    public void The_hero_chosen_on_the_page_is_marked_and_remembered()
    {
        Game.BootToMenu(9).TapWhenReady("btn_Upgrade");
        Game.TapWhenReady("tab_Heroes");
        Game.Tap("Hero3");
        Game.TapWhenReady("btn_Select");
        Assert.Equal("Hero3", Assert.Single(Game.FindAll("Chosen")).Parent!.Name);

        // The restart makes the choice come from what was saved, not from memory.
        Game.Restart();
        Assert.Equal(3, HeroRoster.ChosenId);
    }

    [Fact]
    public void The_hero_page_sells_its_hero_through_the_store_and_greys_the_price_once_bought_until_the_page_is_made_again()
    {
        Game.BootToMenu(9).TapWhenReady("btn_Upgrade");
        Game.TapWhenReady("tab_Heroes");
        var price = (Button)Game.Find("HeroOffer2/btn_Pay")!;
        // Both kinds of buying button are searched, which shows that hero 2 is the one on offer.
        Assert.Equal(["HeroOffer2"], Game.FindAll("btn_Pay").Concat(Game.FindAll("btn_Buy")).Select(button => button.Parent!.Name));

        ((ScrollView)Game.Find("HeroList")!).Reveal(price);
        Game.TapWhenReady("HeroOffer2/btn_Pay");
        Assert.Equal("$4.99", ((Label)Game.Find("StoreSheet/Price")!).ShownText);
        Game.TapWhenReady("StoreCancel");
        Game.Wait(1);
        Assert.Equal(Tone.Green, price.Tone);

        Game.TapWhenReady("HeroOffer2/btn_Pay");
        Game.TapWhenReady("StoreBuy");
        Game.Wait(1);
        Assert.Equal(Tone.Grey, price.Tone);

        Game.Tap("tab_Upgrade");
        Game.Tap("tab_Heroes");
        // The button is looked up again because price still refers to the one from before the page
        // was remade.
        Assert.Equal(Tone.Green, ((Button)Game.Find("HeroOffer2/btn_Pay")!).Tone);
    }

    /// <summary>Taps the hero while three customers wait, and returns as the skill has begun.</summary>
    private void Call(int hero, StageSketch sketch, Action? chooseBoosters = null)
    {
        Play(sketch, _ =>
        {
            HeroRoster.ChosenId = hero;
            chooseBoosters?.Invoke();
        });
        Game.WaitForCustomers(3);
        Game.Wait(2.5);
        Game.Tap("btn_Hero");
        // The skill timings in the tests count from here, so changing this wait shifts their
        // margins.
        Game.Wait(3.1);
    }
}
