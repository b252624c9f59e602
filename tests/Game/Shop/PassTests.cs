/*
 * Checks the pass: where its track opens, which rewards can be claimed and what a ticket unlocks.
 * A level covers 50 stages and ten standard rewards, one for every five stages, so reward numbers
 * run on from level to level. The tests set the number of stages won, open the pass and compare
 * positions or holdings.
 */
using Zelmora.Game.Shop.Pass;

namespace Zelmora.Tests.Game.Shop;

public sealed class PassTests : ShopTest
{
    [Theory]
    [InlineData(0, 0, "Standard0")]
    [InlineData(9, 0, "Standard1")]
    [InlineData(37, 0, "Standard6")]
    [InlineData(50, 0, "Standard9")]
    [InlineData(51, 2, "Standard10")]
    [InlineData(400, 6, "Standard59")]
    public void The_pass_opens_on_the_players_place_with_a_tab_for_each_level_reached(int stagesWon, int tabs, string rewardInSight)
    {
        OpenMenu(stagesWon);
        Tap("btn_Pass");
        Game.Wait(1);
        Assert.Equal(tabs, Game.Visible.Count(node => node.Name.StartsWith("tab_Pass", StringComparison.Ordinal)));
        // The reward's position must lie within the visible part of the track, so this checks what
        // is in sight and not an exact scroll position.
        Assert.True(Game.Find("Track")!.WorldBounds.Contains(Game.Find(rewardInSight)!.WorldPosition));
    }

    [Theory]
    [InlineData(9, "Deluxe1")]
    [InlineData(37, "Deluxe7")]
    [InlineData(57, "Deluxe11")]
    [InlineData(73, "Deluxe14")]
    [InlineData(100, null)]
    public void The_pass_scrolls_to_the_deluxe_reward_of_the_stages_reached_or_to_the_end_of_a_finished_level(int stagesWon,
        string? deluxe)
    {
        OpenMenu(stagesWon);
        Tap("btn_Pass");
        Game.Wait(1.5);
        var track = (ScrollView)Game.Find("Track")!;
        var content = track.Content!.WorldBounds;
        // The expected position is the reward's distance along the content as a fraction of its
        // width. The reward is the stages divided by five and rounded down, so 73 gives Deluxe14.
        // At 100 the level is finished and the track rests at its end, 1.
        var expected = deluxe is null ? 1 : (Game.Find(deluxe)!.WorldPosition.X - content.Min.X) / content.Size.X;
        Assert.Equal(expected, track.NormalizedPosition, 0.001f);
    }

    [Fact]
    public void A_reward_is_claimed_once_and_only_when_reached_and_unlocked()
    {
        OpenMenu(17);
        Tap("btn_Pass");
        var expected = Plus(Belongings(Save), [.. RewardsShownIn("Standard1"), .. RewardsShownIn("Standard2")]);
        // With 17 stages won, Standard2 is reached at 15 but Standard3 not before 20. The repeated
        // Standard1, Standard3 and Deluxe2 must add nothing, and Deluxe2 comes last so that the
        // lock message is left above it.
        Tap("Standard1", CollectReward, "Standard2", CollectReward, "Standard1", "Standard3", "Deluxe2");
        var bubble = Game.Find("LockMessageImg")!;
        Assert.Equal((1, Game.Find("Deluxe2")!.WorldPosition + new Vector2(0, 8)), (bubble.Scale.X, bubble.WorldPosition));
        Assert.Equal(expected, Belongings(Save));
        Assert.Equal(2, Written.PassStandardGets.Count(isClaimed => isClaimed));
    }

    [Fact]
    public void A_ticket_pays_its_diamonds_once_opens_the_level_shown_and_cannot_be_bought_again()
    {
        OpenMenu(StagesWon);
        Tap("btn_Pass", "tab_Pass0", "BuyBtn");
        AssertSells("BuyPassDialog/BuyBtn", Diamonds(NumberIn("BuyCenterTxt1")));
        // Taken after the ticket's diamonds were paid, so the 500 shown by the opening package
        // would stand out if they were paid again.
        var bought = Belongings(Save);
        Tap("TicketObj");
        Assert.Equal([Diamonds(500)], RewardsShownIn("OpenPackage"));

        Tap("btn_OK");
        Assert.False(Shows("BuyBtn"));
        var expected = Plus(bought, RewardsShownIn("Deluxe9"));
        Tap("Deluxe9", CollectReward, "tab_Pass1");
        Assert.Equal(expected, Belongings(Save));
        // The ticket was for the first level only, so the second still offers its own.
        Assert.True(Shows("BuyBtn"));

        // Opened directly, as the pass no longer has a button leading here for this level.
        BuyPassDialog.ShowDialog(0);
        Game.Wait(0.6);
        Assert.False(Shows("BuyPassDialog/BuyBtn"));
    }
}
