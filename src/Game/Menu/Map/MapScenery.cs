/*
 * Builds the two layers of scenery between which a map's buildings stand. Behind holds the
 * backdrop, weather, views, thickets and trees; InFront holds the street with its lamps,
 * billboards, vans and nearer thickets. Places come from MapPlan.XOf and Borders, measured from
 * the middle of the map, so they follow the stretch of each restaurant. What moves or blinks is a
 * plain node given a component from Decorations, which runs by itself afterwards.
 */
using Zelmora.Game.Menu.Map.Decorations;

namespace Zelmora.Game.Menu.Map;

/// <summary>All of a map that belongs to no restaurant: sky, water, distance, street, and what moves in them.</summary>
internal static class MapScenery
{
    private const float HalfStretch = MapPlan.Stretch / 2;
    private const float StreetRepeat = 750;
    private const float BackdropHeight = 760;
    /// <summary>
    /// Traveller picks its picture by Blend, from 0 to 2, so fewer than three would leave Returning
    /// without one.
    /// </summary>
    private const int Liveries = 3;

    /// <summary>The restaurants that look out on open water.</summary>
    private static readonly int[] Waterside = [1, 6, 14, 15];

    public static Node Behind(int map)
    {
        int[] restaurants = [.. MapPlan.RestaurantsOf(map)];

        // One narrow gradient is sky, water and grass. It is stretched far past both ends, so its soft edges are never seen.
        var backdrop = new Picture(MapPlan.Scenery(map, "backdrop")).Sized(2 * MapPlan.Width, BackdropHeight)
            .At(0, (MapPlan.Height - BackdropHeight) / 2);
        return Untouchable("Distance").Holding(backdrop)
            .Holding(restaurants.Select(restaurant => Weather(map, restaurant).At(MapPlan.XOf(restaurant), 0)))
            .Holding(restaurants.Select(restaurant => new Picture(MapPlan.View(restaurant)).At(MapPlan.XOf(restaurant), 62)))
            .Holding(Borders(map).Select(x => Thicket(map).Scaled(0.62f).At(x, -74)))
            .Holding(new[] { -1, 1 }.SelectMany(end => Grove(map, end)));
    }

    public static Node InFront(int map)
    {
        // Two more tiles at each end are for when the map is pulled past it.
        var tilesEachWay = (int)(MapPlan.Width / 2 / StreetRepeat) + 2;
        // Width is 12548, so eight whole tiles fit each way and tilesEachWay is 10, which makes 21
        // tiles centred from -7500 to 7500. Eight restaurants have nine borders, of which the
        // fourth and the eighth get a billboard and the others a lamp.
        return Untouchable("Street")
            .Holding(Enumerable.Range(-tilesEachWay, 2 * tilesEachWay + 1)
                .Select(tile => new Picture(MapPlan.Scenery(map, "street")).At(tile * StreetRepeat, -374)))
            .Holding(Borders(map).Select((x, i) => i % 4 == 3 ? Billboard().At(x + 20, -164) : Lamp(map).At(x, -154)))
            .Holding(MapPlan.RestaurantsOf(map).Select(restaurant => Van().At(MapPlan.XOf(restaurant), -290)).Where((_, i) => i % 2 == 0))
            .Holding(Borders(map).Select((x, i) => Thicket(map).Scaled(i % 2 == 0 ? 1 : -1, 1).At(x, -425)));
    }

    /// <summary>
    /// The street layer lies over the buildings, so without this it could take the taps meant for
    /// them.
    /// </summary>
    private static Node Untouchable(string name) => new(name) { PointerMode = PointerMode.Ignore };

    /// <summary>Where one stretch meets the next, and the two ends.</summary>
    private static IEnumerable<float> Borders(int map) =>
        MapPlan.RestaurantsOf(map).Select(restaurant => MapPlan.XOf(restaurant) + HalfStretch).Prepend(MapPlan.XOf(1) - HalfStretch);

    private static Picture Thicket(int map) => new(MapPlan.Scenery(map, "thicket"));

    /// <summary>
    /// HalfStretch less XOf(1) is 750 + 5250 = 6000, the outermost border, and the places count
    /// outwards from there: the first tree stands at 6170 on the right and at -6170 on the left.
    /// </summary>
    private static IEnumerable<Node> Grove(int map, int end) => new Vector2[] { new(170, -4), new(420, -20), new(280, -90), new(130, -130) }
        .Select(place => new Picture(MapPlan.Scenery(map, "tree")).At(end * (HalfStretch - MapPlan.XOf(1) + place.X), place.Y));

    private static Node Weather(int map, int restaurant)
    {
        // The shift comes from the number and not from chance, so a restaurant keeps its sky: 1
        // gives 37, 2 gives 74 and 3 gives 21.
        var (isOdd, shift) = (restaurant % 2 == 1, restaurant * 37 % 90);
        return new Node().Holding(
            Cloud(map, -620 + shift, 250 + shift, 1.1f),
            Cloud(map, 560 - shift, 350 - shift, isOdd ? 0.62f : 0.85f),
            isOdd
                ? Traveller(_ => "Town/Traffic/gulls", 70, new(-1000, 240), new(-300, 330), new(400, 300), new(1000, 350))
                : Traveller(livery => $"Town/Traffic/balloon-{livery}", 26, new(-700, 200), new(0, 330), new(700, 240)),
            Waterside.Contains(restaurant) ? Traveller(_ => "Town/Traffic/boat", 22, new(-760, 34), new(760, 30)) : null);
    }

    private static Picture Cloud(int map, float x, float y, float scale)
    {
        var cloud = new Picture(MapPlan.Scenery(map, "cloud")).Scaled(scale).At(x, y);
        // The cloud drifts 160 units to the right and back. Speed follows size: at scale 1.1 it is
        // 7.7 units a second, or about 21 seconds each way.
        return cloud.With(new MapAttachMove { MoveObj = cloud, MovePos = [new(x + 160, y)], isLoopMove = true, moveSpeed = 7 * scale });
    }

    /// <summary>
    /// The path is 3800 units long, which takes 20 seconds, and it reaches well past the
    /// restaurant's own stretch on both sides.
    /// </summary>
    private static Node Van() => Traveller(livery => $"Town/Traffic/van-{livery}", 190, new(-1150, 0), new(2650, 0));

    /// <summary>
    /// The path must run from left to right, because its ends become the bounds of the fade, and
    /// swapped bounds would keep the alpha at 0. It needs two points or more, since MapAttachMove
    /// waits only while it walks a leg.
    /// </summary>
    private static Node Traveller(Func<int, string> livery, float speed, params Vector2[] path)
    {
        var traveller = new Node().At(path[0])
            .With(new Traveller([.. Enumerable.Range(0, Liveries).Select(livery)], path[0].X, path[^1].X));
        // The x scale is 1 throughout, since the Traveller component mirrors its own picture on
        // the way back and a -1 here would turn it round again.
        var walk = new MapAttachMove
        {
            MoveObj = traveller,
            MovePos = path,
            scaleX = [.. path.Select(_ => 1)],
            isAutoMove = true,
            moveSpeed = speed
        };
        return new Node().Holding(traveller).With(walk);
    }

    private static Picture Lamp(int map)
    {
        var light = new Picture("Town/Traffic/glow").At(0, 80);
        // Only the glow is handed over to flicker, so the post itself stays in view.
        return new Picture(MapPlan.Scenery(map, "lamp")).Holding(light).With(new Landscape_LightTime { LightImg = light });
    }

    private static Picture Billboard()
    {
        // The glint is a child of the waiting picture and so vanishes with it. The waiting picture
        // is added after the poster at the same place, to cover the last poster until the next is
        // set.
        var (poster, glint) = (new Picture(), new Picture("Town/Traffic/twinkle").At(20, 14));
        var waiting = new Picture("Town/Traffic/poster-wait").Holding(glint);
        return new Picture("Town/Traffic/billboard").Holding(poster.At(0, 52), waiting.At(0, 52)).With(new Landscape_AdBoard
        {
            LoadImg = waiting,
            LoadImg2 = glint,
            AdImg = poster,
            AdSpr = [.. Enumerable.Range(0, Liveries).Select(livery => $"Town/Traffic/poster-{livery}")],
        });
    }
}
