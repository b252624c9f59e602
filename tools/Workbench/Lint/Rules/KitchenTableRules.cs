/*
 * Compares the generated kitchen files with a fresh run of their generator, and checks prices,
 * names and unlocking stages in FoodUpgradeData against the menus. MenuFaults does the second part
 * restaurant by restaurant and returns text, which Check reports against the table as a whole,
 * without a line.
 */
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Dishes;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage.Configuration;
using Zelmora.Workbench.Kitchens;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>The kitchen tables and the dish layouts are what their sources make.</summary>
public sealed class KitchenFilesRule : ILintRule
{
    /// <summary>
    /// Nothing is written here: the files are generated in memory and only compared with those in
    /// the content directory.
    /// </summary>
    public IEnumerable<Problem> Check(LintContext content) => KitchenFiles.StaleIn(content.Library.Directory, KitchenFiles.Generate())
        .Select(file => new Problem($"content/{file}", 0, "", "differs from its source; run the workbench's `kitchens` command"));
}

/// <summary>Every food has its prices, and comes onto the menu no earlier than all that goes into it.</summary>
public sealed class KitchenTableRule : ILintRule
{
    public IEnumerable<Problem> Check(LintContext content)
    {
        // Levels count from 0, so a TopLevel of 2 would allow 3 entries in UpgradeCash. In the
        // check of names each row also meets itself, hence the count of exactly 1.
        var items = content.Rows<FoodUpgradeData>();
        return
        [
            .. items.Require("UpgradeCash", row => row.UpgradeCash.Length <= KitchenKeys.TopLevel + 1, "has more levels than are drawn"),
            .. items.Require("Name", row => items.Count(other => (other.Restaurant, other.Name) == (row.Restaurant, row.Name)) == 1,
                "is used twice in the restaurant, so two items would share their pictures"),
            .. Enumerable.Range(1, GameDefines.RestaurantCount).SelectMany(restaurant => MenuFaults(content, restaurant))
                .Select(fault => new Problem(LintContext.FileOf(nameof(FoodUpgradeData)), 0, "", fault)),
        ];
    }

    private static IEnumerable<string> MenuFaults(LintContext content, int restaurant)
    {
        // Needs unique FoodIds, since ToDictionary throws on a duplicate.
        var rows = content.Rows<FoodUpgradeData>().ToDictionary(row => row.FoodId);
        var menu = Menus.Of(restaurant).ToList();
        var priced = FoodCatalogue.OrderableIn(restaurant).SelectMany(FoodCatalogue.KeysOf).ToList();
        // The checks below look up rows by key and would throw on a missing one, so missing rows
        // are reported alone and the rest waits until they exist.
        if (priced.Concat(menu.Select(entry => entry.FoodId)).Except(rows.Keys).ToList() is { Count: > 0 } missing)
            return missing.Select(key => $"{key} has no row");

        // The stage by which something on the menu must be unlocked. With ChapterLevelNum
        // beginning 0, 10, 12, restaurant 3 gives 0 + 10 + 12 + 1 = 23. An ingredient, by
        // contrast, is compared with its own menu entry and may unlock at the same stage.
        var opening = content.Rows<LevelDefaultConfiguration>()[0].ChapterLevelNum.Take(restaurant).Sum() + 1;
        return
        [
            .. priced.Distinct().Where(key => rows[key].Price.Contains(0)).Select(key => $"{key} goes into a food but has no price"),
            .. from entry in menu
               from food in entry.Dishes
               from key in FoodCatalogue.KeysOf(food)
               where rows[key].Stage > rows[entry.FoodId].Stage
               select $"{food} is on the menu before {key} is unlocked",
            .. menu.Any(entry => rows[entry.FoodId].Stage <= opening) ? [] : new[] { $"restaurant {restaurant} opens with an empty menu" },
        ];
    }
}
