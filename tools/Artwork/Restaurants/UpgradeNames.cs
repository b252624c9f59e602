using Zelmora.Artwork.Output;

namespace Zelmora.Artwork.Restaurants;

/// <summary>The upgrade list files its pictures under each item's English name, which only the kitchen table knows.</summary>
internal static class UpgradeNames
{
    private static readonly Dictionary<string, string> NamesByKey = Read();

    // The juicer's key names no restaurant, as the game's kitchen keys say.
    public static string? Of(int restaurant, string item) =>
        NamesByKey.GetValueOrDefault(item == "Juicer" ? item : $"R{restaurant}_{item}");

    private static Dictionary<string, string> Read()
    {
        var table = Path.Combine(ContentFolder.Find(), "Datas", "FoodUpgradeData.csv");
        return File.ReadLines(table).Skip(2).Select(row => row.Split(',')).ToDictionary(row => row[0], row => row[1]);
    }
}
