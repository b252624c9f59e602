/*
 * Lays out the shop's goods in grids whose cells share the given width evenly. The named lists
 * pass their catalogue rows, height and item factory to Shelf, which other pages also call with
 * rows of their own.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Shop.Catalogue;

/// <summary>The shop's three lists, as grids that fill a width.</summary>
internal static class Shelves
{
    public const float Gap = 12;

    private static ShopItemLoad Catalogue => ShopItemLoad.Instance;

    public static Grid Gifts(float width, int columns) =>
        Shelf(width, columns, ShopKit.PackHeight, Catalogue.ShopGiftList, ShopGiftItem.Create);

    public static Grid Boosters(float width, int columns) =>
        Shelf(width, columns, ShopPropItem.Height, Catalogue.ShopPropList, ShopPropItem.Create);

    public static Grid Diamonds(float width, int columns) =>
        Shelf(width, columns, ShopDiamondItem.Height, Catalogue.ShopDiamondList, ShopDiamondItem.Create);

    public static Grid Shelf<T>(float width, int columns, float height, IEnumerable<T> rows, Func<T, float, Node> create)
    {
        // There is one gap fewer than columns, so one is added before dividing and taken off each
        // cell: 1440 wide in 4 columns gives 1452 / 4 - 12 = 351, and 4 * 351 + 3 * 12 = 1440.
        var cell = new Vector2((width + Gap) / columns - Gap, height);
        return Kit.Grid(columns, cell, Gap, rows.Select(row => create(row, cell.X)));
    }
}
