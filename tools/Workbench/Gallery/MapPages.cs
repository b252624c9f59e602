using Zelmora.Game.Data.Saving;
using Zelmora.Game.Menu.Map;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>Every restaurant's stretch of the map, ruined and revived, without the menu over it.</summary>
public sealed class MapPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages() =>
    [
        .. Enumerable.Range(1, GameDefines.RestaurantCount).SelectMany(restaurant => new GalleryPage[]
        {
            new($"map-{restaurant:00}-ruined", game => ShowRuined(game, restaurant)),
            new($"map-{restaurant:00}-revived", game => Show(game, restaurant, GameDefines.MaxLevel - 1)),
        }),
        new("map-sign-picture", game => Show(game, 1, nowLevel: 0)),
        new("map-sign-stage", game => Show(game, 2, nowLevel: 30).Wait(2.5)),
    ];

    private static void ShowRuined(HeadlessGame game, int restaurant)
    {
        // With no clouds to revive it, even the first restaurant stays a ruin.
        game.Hub.needUnlockNewRestaurant = true;
        Show(game, restaurant, nowLevel: 0);
    }

    private static HeadlessGame Show(HeadlessGame game, int restaurant, int nowLevel)
    {
        game.BootToBareMap(nowLevel, MapPlan.MapOf(restaurant), LeaveOddRestaurantsToCollect).Content!.X = -MapPlan.XOf(restaurant);
        game.Wait(2.5);
        return game;
    }

    private static void LeaveOddRestaurantsToCollect(SaveData save)
    {
        for (var i = 0; i < save.RestaurantOffLineRewards.Count; i += 2)
            save.RestaurantOffLineRewards[i] -= TimeSpan.FromDays(1);
    }
}
