using Zelmora.Game.Data.Tables;

namespace Zelmora.Workbench.Bots;

/// <summary>How the bots spend their coins: on whatever the upgrade list hints at, as soon as they can pay for it.</summary>
public static class Shopping
{
    private const int FirstStageWithUpgrades = 6;

    /// <summary>The place among the restaurant's rows of the item to upgrade before a stage; null to save up.</summary>
    public static int? NextBuy(IReadOnlyList<FoodUpgradeData> rows, IReadOnlyList<int> levels, int stage, int coins)
    {
        var open = Enumerable.Range(0, rows.Count).Where(i => rows[i].IsUpgrade != 0 && rows[i].Stage <= stage && levels[i] < rows[i].UpgradeCash.Length - 1).ToList();
        if (open.Count == 0 || stage < FirstStageWithUpgrades)
            return null;

        var hinted = open.MinBy(i => rows[i].Seq[levels[i]]);
        return rows[hinted].UpgradeCash[levels[hinted] + 1] <= coins ? hinted : null;
    }
}
