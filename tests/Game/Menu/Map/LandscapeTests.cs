/*
 * Boots the map with a chosen number of wins and checks how landscapes are revealed, what the sign
 * and fireworks do, and how idle coins are paid. Reveals run over game time and hold
 * needUnlockNewLanscape meanwhile, so the waits between asserts matter. Revisit destroys and
 * rebuilds the first map's content in the same scroll area, which plays a return to the map
 * without a new boot.
 */
using Zelmora.Game.Menu.Map;

namespace Zelmora.Tests.Game.Menu.Map;

public sealed class LandscapeTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_landscape_whose_stage_is_won_is_revealed_once_and_the_sign_moves_on()
    {
        // With one win no landscape is open yet; raising NowLevel to 2 in the edit leaves
        // Landscape1 won but still to be revealed.
        var area = game.BootToBareMap(1, edit: save => save.UserStageData.NowLevel = 2);
        game.Wait(2.9);
        var landscape = game.Find("Restaurant1/Landscape1")!;
        // The save and the sign have already moved on while the landscape still has zero scale; a
        // second later it is full size and the flag is down.
        Assert.Equal((true, 0f, 0), (game.Hub.needUnlockNewLanscape, landscape.Scale.X, game.Save.nextUnlockLand));
        Assert.Contains("Stage 6", game.VisibleTexts);

        game.Wait(1);
        Assert.Equal((false, 1f), (game.Hub.needUnlockNewLanscape, landscape.Scale.X));

        Revisit(area);
        Assert.False(game.Hub.needUnlockNewLanscape);
        // Sounds covers both visits, so a reveal repeated by Revisit would make a second entry.
        Assert.Single(game.Sounds, sound => sound.Type == AudioType.buildland);
        Assert.Single(game.FindAll("LandscapeSign"));
    }

    [Fact]
    public void A_reveal_cut_short_holds_nothing_up_and_is_played_again_on_the_next_visit()
    {
        var area = game.BootToBareMap(1, edit: save => save.UserStageData.NowLevel = 2);
        game.Wait(0.3);

        // The content goes before the unlock is saved. The flag must fall with it, and the unlock
        // must stay false so that the next visit plays the reveal again.
        area.Content!.Destroy();
        Assert.False(game.Hub.needUnlockNewLanscape || game.Save.RestaurantLandscapeUnLocks[0]);

        area.Content = MapContent.Templates[0].Build();
        game.Wait(0.1);
        Assert.Equal((true, 0), (game.Hub.needUnlockNewLanscape, game.Save.nextUnlockLand));
        game.Wait(1);
        Assert.True(game.Save.RestaurantLandscapeUnLocks[0]);
        Assert.Contains("Stage 6", game.VisibleTexts);
    }

    [Theory]
    [InlineData(0, "2")]
    [InlineData(30, "32")]
    public void A_tap_on_the_sign_tells_the_stage_that_opens_the_landscape(int won, string stage)
    {
        game.BootToQuietMenu(won).Wait(1.5);

        game.Tap("LandscapeSign");
        game.Wait(1);

        Assert.Contains(game.Find("LockTipDialog")!.Descendants().OfType<Label>(), label => label.ShownText.Contains(stage));
    }

    [Fact]
    public void The_fifth_landscape_sets_off_fireworks_once()
    {
        var area = game.BootToBareMap(17, edit: save => save.UserStageData.NowLevel = 18);
        var shows = 0;
        // The listener is in place before the first wait, so the count takes in both the first
        // visit and the return.
        EventCenter.AddListener(EventDefine.PlayFireworksFx, () => shows++);
        game.Wait(1);

        Revisit(area);

        Assert.Equal(1, shows);
    }

    /// <summary>
    /// The rows tell the purses apart: 10 wins on map 1 pay 45 into UserCoins, and 375 wins on map
    /// 2 pay 125 into UserCoinsMap2.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 1, 45, 0)]
    [InlineData(375, 2, 9, 0, 125)]
    public void Idle_coins_wait_four_hours_and_pay_once_into_the_shown_maps_purse(int won, int map, int restaurant, int first, int second)
    {
        var collect = $"Restaurant{restaurant}/btn_Collect";
        // Both purses start empty, so the final amounts are the payout alone.
        game.BootToBareMap(won, map, save => save.UserCoins = save.UserCoinsMap2 = 0);
        game.Wait(1.1);
        // This is one minute short of four hours, so the button must not be ready yet.
        game.MoveClock(TimeSpan.FromMinutes(239));
        game.Step();
        Assert.False(game.CanTap(collect));

        // Three more days still bring a single payout, since waiting does not pile up.
        game.MoveClock(TimeSpan.FromDays(3));
        game.Step();
        game.Tap(collect);
        game.Step();

        Assert.Equal((first, second), (game.Save.UserCoins, game.Save.UserCoinsMap2));
        Assert.False(game.CanTap(collect));
        Assert.Contains("03:59:59", game.VisibleTexts);
    }

    [Fact]
    public void A_restaurant_with_no_landscape_open_has_no_bubble()
    {
        game.BootToBareMap(1);
        game.Wait(1.1);

        Assert.Null(game.Find("IdleCoins"));
    }

    private void Revisit(MenuScrollRect area)
    {
        area.Content!.Destroy();
        area.Content = MapContent.Templates[0].Build();
        game.Wait(1);
    }
}
