using System.Globalization;
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Menu.Upgrades;

/// <summary>What an upgrade can improve.</summary>
public enum GrowType
{
    Price = 0,
    Count = 1,
    CookTime = 2,
}

/// <summary>One figure of a kitchen item, and what the next level makes of it. It is named after its kind.</summary>
public sealed class GrowItem : Node
{
    private const int FirstName = 3;

    private GrowItem(GrowType growType, float nowValue, float? nextValue, int mapIndex) : base($"{growType}")
    {
        var icon = growType switch { GrowType.Price => Icons.CoinOf(mapIndex), GrowType.Count => Icons.Dish, _ => Icons.Clock };
        var figures = Kit.Row(12, Figure(nowValue, "oldTxt", Palette.Ink));
        if (nextValue is { } next)
            figures.Holding(new Picture("Menu/grows-to"), Figure(next, "newTxt", Palette.Gain));

        Size = new Vector2(440, 84);
        Add(Kit.Card(Size.X, Size.Y)).Holding(
            Kit.Icon(icon, 56).Anchored(Spot.Left, 50, 3),
            Kit.Note(Texts.Get("FoodUpgradeDialog", FirstName + (int)growType)).Wrapped(130, 64).Aligned(TextAlign.Left)
                .Anchored(Spot.Left, 92, 3),
            figures.Pivoted(Spot.Right).Anchored(Spot.Right, -26, 3));
    }

    /// <summary>The figures that the next level improves or, at the last level, all that the item has.</summary>
    public static IEnumerable<GrowItem> Of(FoodUpgradeData item, int level) =>
        from kind in Enum.GetValues<GrowType>()
        let now = ValueOf(item, kind, level)
        let next = level < item.MaxLevel ? ValueOf(item, kind, level + 1) : (float?)null
        where now > 0 && (next is null || (kind == GrowType.CookTime ? next < now : next > now))
        select new GrowItem(kind, now, next, item.Map);

    private static float ValueOf(FoodUpgradeData item, GrowType kind, int level) =>
        kind switch { GrowType.Price => item.Price[level], GrowType.Count => item.Count[level], _ => item.CookTime[level] };

    private static Label Figure(float value, string name, Colour colour) =>
        new Label(value.ToString("G7", CultureInfo.InvariantCulture),
            Lettering.Ink(Lettering.FigureSize) with { Colour = colour }).Named(name);
}
