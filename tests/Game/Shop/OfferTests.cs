/*
 * Checks the timed offers on the menu: what their packs grant, when their buttons appear and when
 * they end. Most tests open every offer or win some stages, then move the clock or restart with
 * ComeBack and read the buttons by name. A purchase in progress is the special case, since the
 * offer's dialog must then outlast the offer.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Shop.Offers;

namespace Zelmora.Tests.Game.Shop;

public sealed class OfferTests : ShopTest
{
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The result follows the order of this array and not the order on screen, which lets tests
    /// compare it with a fixed list.
    /// </summary>
    private string[] OffersShown =>
        [.. new[] { "LevelFinish", "PurchasePush", "ThreeDays", "Back", "TimeLimitSale" }.Where(name => Shows($"btn_{name}"))];

    [Theory]
    [InlineData("btn_LevelFinish", "LevelFinishGift0")]
    [InlineData("btn_PurchasePush", "PurchasePush0", "PurchasePush1", "PurchasePush2", "PurchasePush0")]
    [InlineData("btn_ThreeDays", "ThreeDays4", "ThreeDays5")]
    [InlineData("btn_Back", "Back3")]
    public void Every_pushed_pack_grants_what_it_shows_and_stays_on_offer(string button, params string[] packs)
    {
        // PurchasePush0 is bought first and again last in its row, to show that a pack stays on
        // sale after its purchase. Each purchase closes the dialog, so every pass taps the menu
        // button again.
        OpenMenu(StagesWon, _ => Game.OpenAllOffers());
        foreach (var pack in packs)
        {
            Tap(button);
            AssertSells($"{pack}/BuyBtn", RewardsShownIn(pack));
            Assert.False(IsOpen<GiftDialog>());
        }
    }

    [Fact]
    public void The_opening_sale_grants_what_it_shows()
    {
        OpenMenu(StagesWon, _ => Game.OpenAllOffers());
        Tap("btn_TimeLimitSale");
        AssertSells("Pack/btn_Buy", RewardsShownIn("Pack"));
    }

    [Fact]
    public void The_starter_pack_grants_the_draw_that_it_shows_and_is_followed_by_the_gourmet_package()
    {
        OpenMenu(StagesWon);
        Tap("btn_Sale");
        AssertSells("btn_Buy1", RewardsShownIn("Pack"));

        Tap("btn_Sale");
        Assert.Contains("GOURMET PACKAGE", Game.VisibleTexts);
        // The rewards are read before a new draw replaces the old one in the save. The dialog
        // stays open throughout, and buying must still grant the draw that it showed.
        var (shown, drawnAt) = (RewardsShownIn("Pack"), Save.NewPlayerPack);
        Game.MoveClock(TimeSpan.FromHours(25));
        Game.WaitUntil(() => Save.NewPlayerPack != drawnAt);
        AssertSells("btn_Buy2", shown);
    }

    [Theory]
    [InlineData("StoreBuy", true)]
    [InlineData("StoreCancel", false)]
    public void An_offer_that_ends_during_its_purchase_waits_for_the_stores_answer(string answer, bool isGranted)
    {
        OpenMenu(StagesWon, _ => Game.OpenAllOffers());
        Tap("btn_LevelFinish", "BuyBtn");
        // Read now, while the pack is on screen. A cancelled purchase expects no gain at all.
        var expected = Plus(Belongings(Save), isGranted ? RewardsShownIn("LevelFinishGift0") : []);
        // The stage-finish offer lasts half an hour, so 31 minutes end it while the store sheet is
        // still waiting.
        Game.MoveClock(31 * Minute);
        Game.Wait(1);
        // The dialog stays until the store answers, and closes after either answer.
        Assert.True(IsOpen<GiftDialog>());

        Tap(answer);
        Assert.Equal(expected, Belongings(Save));
        Assert.False(IsOpen<GiftDialog>());
    }

    [Theory]
    [InlineData("LevelFinish", 0.5)]
    [InlineData("TimeLimitSale", 12)]
    [InlineData("ThreeDays", 72)]
    [InlineData("Back", 72)]
    [InlineData("PurchasePush", 72)]
    public void An_offer_keeps_its_end_across_a_restart(string offer, double hours)
    {
        OpenMenu(StagesWon, save =>
        {
            Game.OpenAllOffers();

            // A recent purchase keeps the push offer from starting afresh at launch.
            save.PurchaseOkTime = Clock.Now + 60 * Minute;
        });
        // One minute before the end, the countdown must read 50-odd seconds, which proves that the
        // restart did not begin a new period.
        ComeBack(after: TimeSpan.FromHours(hours) - Minute);
        Assert.StartsWith("00:00:5", TextOf($"btn_{offer}/Text"));

        Game.MoveClock(Minute);
        Game.Step(2);
        Assert.DoesNotContain(offer, OffersShown);
        // A further restart shows that an ended offer is not opened again at launch.
        ComeBack(after: Minute);
        Assert.DoesNotContain(offer, OffersShown);
    }

    [Fact]
    public void A_new_player_is_offered_nothing_for_three_days_and_the_push_offer_then_restarts_at_each_launch()
    {
        OpenMenu(5);
        // One minute short of three days, nothing may be on offer yet.
        ComeBack(after: TimeSpan.FromHours(72) - Minute);
        Assert.Empty(OffersShown);

        // The stage-finish window that a new save stamps is open now, but has no gift.
        ComeBack(after: 2 * Minute);
        Assert.Equal(["PurchasePush", "ThreeDays", "Back"], OffersShown);

        ComeBack(after: TimeSpan.FromHours(71));
        // The push offer started afresh at this launch and shows almost 72 hours. The three-day
        // offer kept its start 71 hours ago and has under an hour left.
        Assert.Equal(["71:59", "00:59"], new[] { "PurchasePush", "ThreeDays" }.Select(offer => TextOf($"btn_{offer}/Text")[..5]));
        // After 73 hours the 72-hour push offer has run out too, and this launch does not restart
        // it.
        ComeBack(after: TimeSpan.FromHours(73));
        Assert.Empty(OffersShown);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void Every_tenth_stage_opens_the_stage_finish_gift(int wonBefore, bool isOffered)
    {
        OpenMenu(wonBefore);
        // Finishing stage 9 opens nothing, while stage 10 does.
        UserDataManager.Instance.FinishLevel(wonBefore + 1);
        ComeBack(after: Minute);
        Assert.Equal(isOffered, OffersShown.Contains("LevelFinish"));
    }
}
