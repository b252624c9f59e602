using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Stage.Configuration;

namespace Zelmora.Game.Kitchen.Looks;

/// <summary>The names under which a restaurant's pictures are filed.</summary>
public static class KitchenPictures
{
    public static string Backdrop(int restaurant) => $"{Folder(restaurant)}backdrop";

    public static string Worktop(int restaurant) => $"{Folder(restaurant)}worktop";

    public static string Bin(int restaurant, bool isOpen) => Folder(restaurant) + (isOpen ? "bin_open" : "bin");

    /// <summary>An item's body on the board, or one <paramref name="part"/> of it such as "slot" or "cooked".</summary>
    public static string Of(int restaurant, string item, int level, string? part = null) =>
        $"{Folder(restaurant)}{item}_{level}{(part is null ? "" : "_")}{part}";

    /// <summary>A layer of a dish, a drink or a ready item; the suffix is its level.</summary>
    public static string Layer(int restaurant, string name, object suffix) => $"EditorIngSprites/Restaurant{restaurant}/{name}_{suffix}";

    /// <summary>
    /// The beginnings of the paths of all that a stage of the restaurant shows at the saved levels, to be made ready ahead.
    /// </summary>
    public static IEnumerable<string> NeededFor(int restaurant)
    {
        var levels = MediumManager.Instance.KitchConfiglists.Where(row => row.Restaurant == restaurant)
            .Zip(SaveData.Instance.DiningItemList[restaurant - 1], (row, level) => (Key: row.FoodId, Level: level)).ToList();
        var layers = KitchenConfigLoad.Instance.ingFromIngs.Join(
            levels, layer => layer.IngUpName, item => item.Key, (layer, item) => (Key: layer.IngName, item.Level));
        return
        [
            "Kitchen/", Backdrop(restaurant), Worktop(restaurant), Bin(restaurant, isOpen: false),
            .. levels.Select(item => Of(restaurant, KitchenKeys.ItemOf(item.Key), item.Level)),
            .. levels.Concat(layers).Select(layer => Layer(restaurant, KitchenKeys.ItemOf(layer.Key), layer.Level)),
        ];
    }

    private static string Folder(int restaurant) => $"Restaurants/Restaurant{restaurant}/";
}
