using Zelmora.Game.Data;

namespace Zelmora.Game.Menu.Map.OlderMap;

/// <summary>The world map from which the older map was reached. Nothing in play loads its scene.</summary>
public static class MapManager
{
    public static void SetMap(int map)
    {
        MediumManager.Instance.Map = map;
        App.Current.Scenes.Load(SceneNames.Menu);
    }

    [Template("Canvas/Canvas5")]
    public static Node Build() => new Node().Holding(
        MapScenery.Behind(map: 1),
        MapScenery.InFront(map: 1),
        Kit.Icon(MapPlan.Building(1, isRevived: true), 460).At(380, -20).Tappable("btn_America", () => SetMap(1)));
}
