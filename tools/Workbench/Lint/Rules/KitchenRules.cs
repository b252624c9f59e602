/*
 * Checks the kitchen items of FoodUpgradeData from two sides. The first rule looks inside each row
 * and compares its lists with UpgradeCash, whose length sets the number of levels. The second
 * gathers the keys of the rows and looks for names without one, in the table IngFromIng and in the
 * string literals of the code.
 */
using System.Text.RegularExpressions;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Kitchen;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>Every kitchen item has a value for each of its levels.</summary>
public sealed class KitchenLevelsRule : ILintRule
{
    private const string Short = "is shorter than UpgradeCash";

    public IEnumerable<Problem> Check(LintContext content)
    {
        // The other lists may be longer than UpgradeCash but not shorter: 3 entries there call for
        // at least 3 prices. An empty UpgradeCash passes these comparisons, so it has a check of
        // its own.
        var items = content.Rows<FoodUpgradeData>();
        return
        [
            .. Enumerable.Range(1, GameDefines.RestaurantCount).Except(items.Select(row => row.Restaurant))
                .Select(restaurant => items.Whole($"has no item of restaurant {restaurant}")),
            .. items.Require("FoodId", row => row.FoodId == KitchenKeys.Of(row.Restaurant, KitchenKeys.ItemOf(row.FoodId)),
                "does not begin with its restaurant's number"),
            .. items.Require("Map", row => row.Map is 1 or 2, "is no map"),
            .. items.Require("UpgradeCash", row => row.UpgradeCash.Length > 0, "is empty"),
            .. items.Require("Price", row => row.Price.Length >= row.UpgradeCash.Length, Short),
            .. items.Require("Count", row => row.Count.Length >= row.UpgradeCash.Length, Short),
            .. items.Require("CookTime", row => row.CookTime.Length >= row.UpgradeCash.Length, Short),
            .. items.Require("PasteTime", row => row.PasteTime.Length >= row.UpgradeCash.Length, Short),
            .. items.Require("Seq", row => row.Seq.Length >= row.UpgradeCash.Length, Short),
        ];
    }
}

/// <summary>Every kitchen item that code or another table names has a row.</summary>
public sealed partial class KitchenKeysRule : ILintRule
{
    public IEnumerable<Problem> Check(LintContext content)
    {
        // The comparison is exact, so a key that differs only in case counts as unknown.
        var keys = content.Rows<FoodUpgradeData>().Select(row => row.FoodId).ToHashSet();
        return
        [
            .. content.Rows<IngFromIng>().Require("IngUpName", row => keys.Contains(row.IngUpName), "is no kitchen item"),
            .. from source in content.Sources
               from text in source.Strings
               where ItemKey().IsMatch(text.Value) && !keys.Contains(text.Value)
               select source.At(text.Offset, $"no kitchen item has the key \"{text.Value}\""),
        ];
    }

    /// <summary>
    /// Anchored at both ends, so that only a string that is a key as a whole is tested: "R3_Bun"
    /// is, "IngSprites/R3_Bun" is not.
    /// </summary>
    [GeneratedRegex(@"^R\d+_\w+$")]
    private static partial Regex ItemKey();
}
