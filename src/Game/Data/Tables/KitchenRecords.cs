namespace Zelmora.Game.Data.Tables;

/// <summary>
/// One kitchen item, with lists indexed by its upgrade level. Saved levels pair with a restaurant's rows by position,
/// so rows never change order and a new item goes after its restaurant's last.
/// </summary>
public sealed class FoodUpgradeData : DataModel
{
    /// <summary>"R", the restaurant number, "_" and the item's name.</summary>
    public string FoodId { get; set; } = "";

    /// <summary>The English name, and the base of the item's picture names.</summary>
    public string Name { get; set; } = "";

    /// <summary>Element k is the coin price of reaching level k; the list's length fixes the highest level.</summary>
    public int[] UpgradeCash { get; set; } = [];

    public int[] UpgradeDiamond { get; set; } = [];

    /// <summary>What the item adds to the price of a dish.</summary>
    public int[] Price { get; set; } = [];

    /// <summary>A station's parallel slots.</summary>
    public int[] Count { get; set; } = [];

    public float[] CookTime { get; set; } = [];

    /// <summary>Seconds after which cooked food burns.</summary>
    public int[] PasteTime { get; set; } = [];

    /// <summary>The map whose coins pay for upgrades.</summary>
    public int Map { get; set; }

    /// <summary>The first stage number whose kitchen has the item.</summary>
    public int Stage { get; set; }

    public int Restaurant { get; set; }
    public string Chinese { get; set; } = "";

    /// <summary>Zero keeps the item out of the upgrade list.</summary>
    public int IsUpgrade { get; set; }

    /// <summary>For the daily quests: 1 food, 2 kitchen ware, 3 plate.</summary>
    public int UpgradeTypeInt { get; set; }

    /// <summary>The upgrade hint goes to the item with the smallest weight below 100.</summary>
    public int[] Seq { get; set; } = [];
}

/// <summary>Names the kitchen item whose upgrade level chooses the picture of one piece of a dish.</summary>
public sealed class IngFromIng : DataModel
{
    public int IigId { get; set; }

    /// <summary>The piece, as the dish layout names it.</summary>
    public string IngName { get; set; } = "";

    /// <summary>The item's <see cref="FoodUpgradeData.FoodId"/>.</summary>
    public string IngUpName { get; set; } = "";
}

/// <summary>A cap that is put once on an older save's level of an item of restaurant 1.</summary>
public sealed class ResetLevelData : DataModel
{
    public int ID { get; set; }

    /// <summary>The item's <see cref="FoodUpgradeData.FoodId"/>.</summary>
    public string Name { get; set; } = "";

    public int Level { get; set; }
}
