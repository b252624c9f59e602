/*
 * Supplies gallery pages of kitchens: each restaurant's board at each level with its stations
 * filled, then a sheet of the foods that can be ordered there. A page pairs a name with an action
 * on the game it is handed, so listing the pages builds no kitchen. A sheet sets up one board per
 * level, since a food's picture is made from a board, and sizes its cells to the number of foods.
 */
using Zelmora.Game.Dishes;
using Zelmora.Game.Kitchen;
using Zelmora.Workbench.Driving;
using Zelmora.Workbench.Kitchens;

namespace Zelmora.Workbench.Gallery;

/// <summary>Every board at each level with food on its stations, and a sheet of each restaurant's foods.</summary>
public sealed class KitchenPages : IGalleryPages
{
    private static readonly Vector2 Sheet = new(1660, 930);

    /// <summary>One food at three levels and at the size of an order, over its name.</summary>
    private static readonly Vector2 Cell = new(820, 215);

    private static IEnumerable<int> Levels => Enumerable.Range(0, KitchenKeys.TopLevel + 1);

    public IEnumerable<GalleryPage> Pages() => TestKitchen.Restaurants.SelectMany(restaurant => Levels
        .Select(level => new GalleryPage($"board-{restaurant:00}-{level}", game => new TestKitchen(game, restaurant, level).FillUp()))
        .Append(new GalleryPage($"dishes-{restaurant:00}", game => ShowDishes(game, restaurant))));

    private static void ShowDishes(HeadlessGame game, int restaurant)
    {
        _ = new TestKitchen(game, restaurant, level: 0);
        var sheet = game.App.Root.Add(new ColourBlock("#FFF6E2").Filling());
        // The list is in level order, so a board's index in it is the level that CellOf places it
        // by.
        var boards = Levels.Select(level =>
        {
            var board = sheet.Add(new Node()).AddComponent(new MapPrefab());
            board.Init(TestKitchen.LevelsOf(game, restaurant, level), restaurant);
            return board;
        }).ToList();

        var foods = FoodCatalogue.OrderableIn(restaurant).ToList();
        float ScaleFor(int columns) => Math.Min(Sheet.X / columns / Cell.X, Sheet.Y / MathF.Ceiling((float)foods.Count / columns) / Cell.Y);
        // Tries 2 to 5 columns and keeps the count that allows the largest cells: 14 foods scale
        // to 0.62 in two columns (7 rows) but 0.675 in three (5 rows), so three win.
        var columns = Enumerable.Range(2, 4).MaxBy(ScaleFor);
        var pitch = Sheet / new Vector2(columns, MathF.Ceiling((float)foods.Count / columns));
        foreach (var (i, food) in foods.Index())
        {
            // Counts along the rows and measures from the middle with y upwards: in 2 columns and
            // 4 rows, food 0 lands at (-415, 348.75), the top left.
            var place = (new Vector2(i % columns + 0.5f, i / columns + 0.5f) * pitch - Sheet / 2) * new Vector2(1, -1);
            sheet.Add(CellOf(food, boards).At(place).Scaled(ScaleFor(columns)));
        }

        game.Step();
    }

    /// <summary>
    /// Levels 0, 1 and 2 stand at x -290, -70 and 150, and the order's picture at 335.
    /// </summary>
    private static Node CellOf(FoodType food, List<MapPrefab> boards) => new Node().Holding(
    [
        .. boards.Select((board, level) => NeedFoodInfo.PictureOf(food, board).Scaled(1).At(level * 220 - 290, 18)),
        NeedFoodInfo.PictureOf(food, boards[0]).At(335, 10),
        Kit.Note(food.ToString()).At(-70, -84),
    ]);
}
