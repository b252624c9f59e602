/*
 * Lists a stage's boosters, each with its plate, name and description, in the order of the ids
 * given. It only informs: nothing is sold or changed.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Shop.TopUps;

public sealed record PropDisDIalogContext(int[] PropIds) : DialogContext;

/// <summary>Says what each of a stage's boosters does. A kind that the shop does not know is left out.</summary>
public sealed class PropDisDIalog : ShopWindow<PropDisDIalogContext>
{
    private const int MostInOneColumn = 4;

    private static readonly Vector2 ItemSize = new(700, 138);

    public static void ShowDialog(int[] PropIds) =>
        DialogUtil.ShowDialogWithContext(nameof(PropDisDIalog), new PropDisDIalogContext(PropIds));

    protected override Node Build()
    {
        // Find gives null for an unknown id and OfType drops the nulls. An id given twice is
        // listed twice.
        ShopProp[] boosters =
            [.. dialogContext.PropIds.Select(id => ShopItemLoad.Instance.ShopPropList.Find(row => row.Id == id)).OfType<ShopProp>()];
        // Four boosters stay in one column; a fifth switches to two columns, in three rows.
        return Kit.Window(Texts.Get("TopUp", 3), Close,
            Kit.Grid(boosters.Length > MostInOneColumn ? 2 : 1, ItemSize, 12, boosters.Select(PropDIsItem)));
    }

    private static Node PropDIsItem(ShopProp booster) => Kit.ListRow(ItemSize.X, ItemSize.Y).Named(nameof(PropDIsItem)).Holding(
        BoosterLook.Plate(booster, 116).At(-276, 2),
        Kit.LeftColumn(0,
            Kit.Text(booster.ShownName, 34).Within(520),
            Kit.Note(booster.ShownDescription, 25).Wrapped(520, 62).Aligned(TextAlign.Left)).At(-200, 3));
}
