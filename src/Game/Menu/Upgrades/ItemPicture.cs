using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Menu.Upgrades;

/// <summary>A kitchen item at one of its levels, shrunk if it is larger than its box.</summary>
public sealed class ItemPicture(float width, float height) : Picture
{
    public static string FolderOf(int restaurant) => $"IngSprites/Restaurant{restaurant}/";

    public void Show(FoodUpgradeData item, int level) => Show($"{FolderOf(item.Restaurant)}{item.Name}_{level}");

    public void Show(string path)
    {
        Path = path;
        if (Source is not null)
            Size = Source.Size * Math.Min(1, Math.Min(width / Source.Size.X, height / Source.Size.Y));
    }
}
