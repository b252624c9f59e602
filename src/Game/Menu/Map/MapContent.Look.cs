/*
 * Assembles a map's node tree when its template is built. The layers go in from back to front: the
 * scenery behind, the buildings, the scenery in front, then the buttons to the other maps. The
 * same MapContent component that is filled here then runs on the finished node.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu.Map;

public sealed partial class MapContent
{
    private static readonly Vector2 WayButtonPlace = new(598, 314);

    /// <summary>The template of each map, by its number less one. A new map stands at its restaurant nearest to the player's.</summary>
    public static IReadOnlyList<Template> Templates { get; } =
        [.. Enumerable.Range(1, MapPlan.MapCount).Select(map => new Template($"Prefabs/Map/MapContent{map}", () => Build(map)))];

    private static Node Build(int map)
    {
        int[] restaurants = [.. MapPlan.RestaurantsOf(map)];
        // The last entry in levels with this map gives NowMapMaxLevel, so the list must be in
        // stage order; a map without stages gets GameDefines.MaxLevel.
        var content = new MapContent
        {
            BuildItems = [.. restaurants.Select(restaurant => new MenuBulidItem(restaurant))],
            NowMapMaxLevel = LevelLoad.Instance.levels.FindLast(stage => stage.MapId == map)?.LevelId ?? GameDefines.MaxLevel,
        };
        // ChangeMap counts maps from 0, so map 2 passes 0 to go back and map 1 passes 1 to go on.
        var toCoast = map > 1 ? WayButton("btn_PreviousMap", Texts.Get(TextGroup, 3), Discs.ArrowLeft, map - 2, side: -1) : null;
        content.nextBtn = map < MapPlan.MapCount ? WayButton("btn_NextMap", Texts.Get(TextGroup, 4), Discs.ArrowRight, map, side: 1)
            .Hidden() : null;

        // The buttons stay put on the screen, so that the other map is one tap away from every restaurant.
        var ways = new Node().Holding(toCoast, content.nextBtn);
        // For a player at restaurant 3, map 2 is clamped to restaurant 9, whose XOf is -5250, so
        // the map starts at 5250 to centre it.
        return new Node().Sized(MapPlan.Width, MapPlan.Height)
            .At(-MapPlan.XOf(Math.Clamp(CurrentRestaurant, restaurants[0], restaurants[^1])), 0)
            .Holding(MapScenery.Behind(map))
            .Holding(content.BuildItems.Select(building => building.Build()))
            .Holding(MapScenery.InFront(map), ways.With(new KeptOnScreen()))
            .With(content);
    }

    private static Button WayButton(string name, LiveText region, string arrow, int mapIndex, int side)
    {
        var button = Kit.Button(name, region, () => ChangeMap(mapIndex), Tone.Teal, 176, 68);
        return button.At(side * WayButtonPlace.X, WayButtonPlace.Y).Holding(Kit.Icon(arrow, 50).At(side * 96, 2));
    }

    private sealed class KeptOnScreen : Component
    {
        /// <summary>
        /// Cancels the map's own shift, anew each frame because the map moves.
        /// </summary>
        protected override void LateUpdate() => Node.X = -Node.Parent!.X;
    }
}
