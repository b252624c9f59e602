namespace Zelmora.Game.Menu.Map;

/// <summary>
/// Where everything stands on the maps, and which pictures show it. Each restaurant has a stretch of the street to itself.
/// </summary>
public static class MapPlan
{
    public const int MapCount = 2;
    public const int RestaurantsPerMap = 8;

    /// <summary>The distance between two restaurants. The MenuContentPos and StagePos tables follow it.</summary>
    public const float Stretch = 1500;

    /// <summary>Wide enough for the widest window to centre the first and the last restaurant.</summary>
    public const float Width = (RestaurantsPerMap - 1) * Stretch + 2048;

    public const float Height = 946;

    /// <summary>The height at which the buildings stand.</summary>
    public const float GroundLine = -199;

    /// <summary>The foot of each of a restaurant's landscapes, from the building's, in the order in which they open.</summary>
    public static IReadOnlyList<Vector2> LandscapeFeet { get; } =
        [new(-420, -58), new(590, 70), new(216, -60), new(452, -60), new(-566, 66)];

    public static int MapOf(int restaurant) => (restaurant - 1) / RestaurantsPerMap + 1;

    public static IEnumerable<int> RestaurantsOf(int map) => Enumerable.Range((map - 1) * RestaurantsPerMap + 1, RestaurantsPerMap);

    /// <summary>The middle of a restaurant's stretch, from the middle of its map.</summary>
    public static float XOf(int restaurant) => ((restaurant - 1) % RestaurantsPerMap - (RestaurantsPerMap - 1) / 2f) * Stretch;

    public static string Building(int restaurant, bool isRevived) => $"{Folder(restaurant)}building-{State(isRevived)}";

    public static string Ground(int restaurant, bool isRevived) => $"{Folder(restaurant)}ground-{State(isRevived)}";

    public static string View(int restaurant) => $"{Folder(restaurant)}view";

    public static string Landscape(int restaurant, int slot) => $"{Folder(restaurant)}landscape-{slot + 1}";

    public static string Scenery(int map, string name) => $"Town/Map{map}/{name}";

    /// <summary>What is on screen when the map opens at a restaurant. The rest is rasterised while the player looks at that.</summary>
    public static IEnumerable<string> PicturesAround(int restaurant) =>
    [
        Scenery(MapOf(restaurant), ""), "Town/Signs/", "Town/Traffic/", Folder(restaurant),
        .. RestaurantsOf(MapOf(restaurant)).Where(other => Math.Abs(other - restaurant) == 1)
            .SelectMany(neighbour => new[] { View(neighbour), Ground(neighbour, neighbour < restaurant) }),
    ];

    private static string Folder(int restaurant) => FormattableString.Invariant($"Town/R{restaurant:00}/");

    private static string State(bool isRevived) => isRevived ? "revived" : "ruined";
}
