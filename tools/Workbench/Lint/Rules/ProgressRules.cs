/*
 * Checks the size and numbering of the tables for experience, the cart, the menu positions and the
 * landscapes. The numbering matters because rows are found by position, so a gap or a swap would
 * give a level or place the wrong row.
 */
using Zelmora.Game.Data.Boot;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>The player, the cupcake cart and the map have a row for every level or place that can be reached.</summary>
public sealed class LevelRowsRule : ILintRule
{
    public IEnumerable<Problem> Check(LintContext content)
    {
        // Experience counts from 1 and landscapes from 0. A cart's MaxLevel must stay below the
        // number of rows: with 5 rows, 4 is the highest allowed.
        var experience = content.Rows<UserLevelExp>();
        var cart = content.Rows<CakeData>();
        var landscapes = content.Rows<RestaurantLandscapeData>();
        return
        [
            .. experience.RequireCount(1),
            .. experience.RequireNumbering("UserLevel", row => row.UserLevel, first: 1),
            .. experience.Require("NeedExp", row => row.NeedExp == Game.Data.UserDataManager.ExpBarLength, "is not what the bar shows"),
            .. cart.RequireCount(1),
            .. cart.Require("MaxLevel", row => row.MaxLevel < cart.Count, "has no row"),
            .. content.Rows<MenuContentPos>().RequireCount(GameDefines.RestaurantCount, GameDefines.RestaurantCount),
            .. content.Rows<MenuContentPos>().RequireNumbering("RestaurantId", row => row.RestaurantId, first: 1),
            .. landscapes.RequireCount(1, SaveUpgrade.Landscapes),
            .. landscapes.RequireNumbering("Id", row => row.Id, first: 0),
        ];
    }
}
