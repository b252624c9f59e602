using Zelmora.Game.Data.Tables;
using Zelmora.Game.Stage.Configuration;

namespace Zelmora.Game.Kitchen;

/// <summary>
/// The keys of kitchen items, such as "R12_Steak": a restaurant and an item's name. The juicer's key is its name alone, since
/// only one restaurant has one.
/// </summary>
public static class KitchenKeys
{
    public const int TopLevel = 2;

    public const string Juicer = "Juicer";

    public static string Of(int restaurant, string item) => item == Juicer ? Juicer : $"R{restaurant}_{item}";

    public static string ItemOf(string key) => key[(key.IndexOf('_') + 1)..];

    public static FoodUpgradeData Row(string key) =>
        KitchenConfigLoad.Instance.GetKitchConf(key) ?? throw new KeyNotFoundException($"FoodUpgradeData has no row \"{key}\".");
}
