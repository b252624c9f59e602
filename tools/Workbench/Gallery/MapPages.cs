/*
 * Lists pages of the map: a ruined and a revived one for each restaurant, then signs, a revival, a
 * reveal and the older map. Most go through Show, which boots to the map that holds the
 * restaurant, brings it into view and waits for things to settle. The progress in the save and the
 * hub's unlock flag decide what state the map is in, so they are set before or during the boot.
 */
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Menu.Map;
using Zelmora.Game.Menu.Map.OlderMap;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>Every restaurant's stretch of the map, ruined and revived, and the moments at which the map changes.</summary>
public sealed class MapPages : IGalleryPages
{
    /// <summary>
    /// Restaurants count from 1. A wait chained after Show adds to its own 2.5 seconds, so
    /// map-sign-stage is pictured after 5.
    /// </summary>
    public IEnumerable<GalleryPage> Pages() =>
    [
        .. Enumerable.Range(1, GameDefines.RestaurantCount).SelectMany(restaurant => new GalleryPage[]
        {
            new($"map-{restaurant:00}-ruined", game => ShowRuined(game, restaurant)),
            new($"map-{restaurant:00}-revived", game => Show(game, restaurant, GameDefines.MaxLevel - 1)),
        }),
        new("map-sign-picture", game => Show(game, 1, nowLevel: 0)),
        new("map-sign-stage", game => Show(game, 2, nowLevel: 30).Wait(2.5)),
        new("map-revival", game => game.BootToQuietMenu(20, _ => game.Hub.needUnlockNewRestaurant = true).Wait(2.7)),
        new("map-reveal", game => game.BootToQuietMenu(5, save => save.UserStageData.NowLevel++).Wait(2.3)),
        new("map-older", ShowOlderMap),
    ];

    private static void ShowRuined(HeadlessGame game, int restaurant)
    {
        // With no clouds to revive it, even the first restaurant stays a ruin.
        game.Hub.needUnlockNewRestaurant = true;
        Show(game, restaurant, nowLevel: 0);
    }

    private static HeadlessGame Show(HeadlessGame game, int restaurant, int nowLevel)
    {
        // Shifts the content left by the restaurant's own offset, which cancels it: one at x 3000
        // needs the content at -3000.
        game.BootToBareMap(nowLevel, MapPlan.MapOf(restaurant), LeaveOddRestaurantsToCollect).Content!.X = -MapPlan.XOf(restaurant);
        game.Wait(2.5);
        return game;
    }

    private static void ShowOlderMap(HeadlessGame game)
    {
        // Set before the scene loads, and matched by the nowlevel of 4 given to the level items
        // below.
        game.Boot().Save.UserStageData.CanPlayLevel[0] = 4;
        game.App.Scenes.Load(SceneNames.Map);
        game.WaitForScene(SceneNames.Map);
        var path = game.App.Root.Add(new Node());
        foreach (var (i, stars) in new[] { 3, 2, 1, 0, 0, 0 }.Index())
            LevelItem.Create(path.Add(new Node().At(i * 260 - 650, -330))).Init(i + 1, stars, nowlevel: 4, null);
        // Three items at x -520, 0 and 520, for levels 3, 5 and 7.
        foreach (var (i, type) in new[] { UnlockItemType.House, UnlockItemType.Item, UnlockItemType.Item }.Index())
            path.Add(new Node().At(i * 520 - 520, 300)).AddComponent(new UnlockItem(type))
                .Init(new() { UnlockMap = 1, UnlockLevel = 3 + 2 * i });
        game.Wait(1);
    }

    /// <summary>
    /// Moves entries 0, 2, 4 and so on back by a day, which are the odd ones when counted from 1;
    /// the others keep their times.
    /// </summary>
    private static void LeaveOddRestaurantsToCollect(SaveData save)
    {
        for (var i = 0; i < save.RestaurantOffLineRewards.Count; i += 2)
            save.RestaurantOffLineRewards[i] -= TimeSpan.FromDays(1);
    }
}
