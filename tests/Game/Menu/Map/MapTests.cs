/*
 * Boots the map with a given number of wins and checks which buildings are revived, what tapping
 * them offers, how scrolling settles and when the other map can be reached. Most tests go through
 * Open, which adds two frames after the boot. The content moves left to show later restaurants, so
 * its X is the negative of MapPlan.XOf. The last test compares the hub's tables with that plan and
 * with the stages.
 */
using Zelmora.Game.Menu.Map;
using Zelmora.Game.Stage;

namespace Zelmora.Tests.Game.Menu.Map;

public sealed class MapTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// After 59 wins stage 60 is next and still belongs to restaurant 2, while the 60th win makes
    /// stage 61 next and revives the third. Only with all 360 stages of the first map won does the
    /// next-map button answer.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, false)]
    [InlineData(59, 1, 2, false)]
    [InlineData(60, 1, 3, false)]
    [InlineData(359, 1, 8, false)]
    [InlineData(360, 1, 8, true)]
    [InlineData(410, 2, 2, false)]
    public void Buildings_are_revived_up_to_the_next_stage_and_the_next_map_opens_after_the_last(int won, int map, int revived,
        bool leadsOn)
    {
        Open(won, map);

        Assert.Equal(Enumerable.Range(0, 8).Select(i => i < revived), MapPlan.RestaurantsOf(map).Select(IsRevived));
        Assert.Equal(leadsOn, game.CanTap("btn_NextMap"));
    }

    [Theory]
    [InlineData(1, "btn_NextMap", 1)]
    [InlineData(2, "btn_PreviousMap", 0)]
    public void The_other_map_is_one_tap_away_wherever_the_map_is_scrolled(int map, string button, int asked)
    {
        // Scrolling to the fourth restaurant first shows that the button does not depend on the
        // scroll position.
        Open(400, map).Content!.X = -MapPlan.XOf(4);
        var heard = new List<int>();
        EventCenter.AddListener<int>(EventDefine.ChangeMapContent, heard.Add);
        game.Step();

        game.Tap(button);

        Assert.Equal([asked], heard);
    }

    /// <summary>
    /// After 64 wins the next stage is the fifth of restaurant 3, id 305. Restaurant 2 is finished
    /// and offers the stage stored for it, 207, and restaurant 4 is not reached yet.
    /// </summary>
    [Theory]
    [InlineData(3, 305)]
    [InlineData(2, 207)]
    [InlineData(4, null)]
    public void A_building_offers_the_next_stage_or_its_money_reward_stage_or_says_that_it_waits(int restaurant, int? stageId)
    {
        // The building has to be scrolled into view before it can be tapped.
        Open(64).Content!.X = -MapPlan.XOf(restaurant);
        game.Save.UserStageData.RestaurantDataStage[1] = 207;

        game.Tap($"Building{restaurant}");
        game.Wait(1);

        Assert.Equal(stageId, LevelLoad.Instance.level?.StageId);
        Assert.Equal(stageId is null, game.VisibleTexts.Contains("This restaurant is still waiting to be revived."));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restaurant_just_reached_is_revived_behind_the_clouds_even_if_the_player_leaves(bool leaves)
    {
        var area = game.BootToBareMap(20);
        game.App.Root.Add(CloudAni.Build());
        // Twenty wins finish the first restaurant, and this flag asks for the second to be revived
        // when the clouds have closed.
        game.Hub.needUnlockNewRestaurant = true;
        game.Wait(0.5);
        Assert.True(IsRevived(1) && !IsRevived(2));

        if (leaves)
            area.Content!.Destroy();
        game.Wait(0.5);
        // After leaving there is no building left to find, so leaves must be tested before
        // IsRevived, which would otherwise fail on a null node.
        Assert.True(game.Hub.needUnlockNewRestaurant && (leaves || IsRevived(2)));

        game.Wait(1.5);
        Assert.False(game.Hub.needUnlockNewRestaurant);
        Assert.Equal(!leaves, game.Sounds.Exists(sound => sound.Type == AudioType.unlock_newrestaurant));
    }

    /// <summary>
    /// From restaurant 2 a pull of 700 falls back and one of 800 moves on, so the midpoint lies
    /// between them. With no wins, pulling past the first restaurant returns to it.
    /// </summary>
    [Theory]
    [InlineData(20, -700, 2)]
    [InlineData(20, -800, 3)]
    [InlineData(20, 800, 1)]
    [InlineData(0, 1200, 1)]
    public void A_drag_comes_to_rest_on_the_nearest_restaurant(int won, float distance, int restaurant)
    {
        var area = Open(won);

        game.Drag(new Vector2(-distance / 2, 0), new Vector2(distance / 2, 0));
        game.Wait(1);

        Assert.Equal(new Vector2(-MapPlan.XOf(restaurant), 0), area.Content!.Position);
    }

    /// <summary>
    /// Negative turns lead to later restaurants. Three half notches add up to one and a half and
    /// move a single step, and turning back beyond the first restaurant stays there.
    /// </summary>
    [Theory]
    [InlineData(3, -1f, -1f)]
    [InlineData(2, -0.5f, -0.5f, -0.5f)]
    [InlineData(1, -1f, 1f, 1f, 1f)]
    public void Each_notch_of_the_wheel_goes_one_restaurant_along(int restaurant, params float[] turns)
    {
        var area = Open(0);

        Array.ForEach(turns, notches => game.Wheel(Vector2.Zero, notches));
        game.Wait(1);

        Assert.Equal(-MapPlan.XOf(restaurant), area.Content!.X);
    }

    [Fact]
    public void The_tables_agree_with_the_plan_of_the_maps_and_with_the_stages()
    {
        var hub = game.Boot().Hub;

        Assert.All(hub.MenuContentPos, row =>
        {
            var stages = hub.stages.FindAll(stage => stage.Restaurant == row.RestaurantId);
            var landscapes = hub.RestaurantLandscapeDatas.FindAll(landscape => landscape.RestaurantId == row.RestaurantId);
            Assert.Equal((-MapPlan.XOf(row.RestaurantId), stages.Count), (row.CenterX, row.MaxStarNum));
            // StageNum counts from 1 and stagePos from 0, hence the subtraction.
            Assert.All(stages, stage => Assert.Equal(row.CenterX, hub.stagePos[stage.StageNum - 1].PosX));
            Assert.Equal(MapPlan.LandscapeFeet.Count, landscapes.Count);
            // The range leaves out the first and last stage of a restaurant, so no landscape opens
            // on either; it relies on the stages being listed in ascending order.
            Assert.All(landscapes, landscape => Assert.InRange(landscape.UnlockLevel, stages[1].StageNum, stages[^2].StageNum));
        });
    }

    private MenuScrollRect Open(int won, int map = 1)
    {
        var area = game.BootToBareMap(won, map);
        game.Step(2);
        return area;
    }

    /// <summary>
    /// The revived state is read from the picture's path, so the building's node must exist.
    /// </summary>
    private bool IsRevived(int restaurant) => ((Picture)game.Find($"Building{restaurant}")!).Path == MapPlan.Building(restaurant, true);
}
