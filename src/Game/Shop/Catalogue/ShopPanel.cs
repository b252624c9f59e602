using Zelmora.Game.Data;
using Zelmora.Game.Menu.Upgrades;

namespace Zelmora.Game.Shop.Catalogue;

/// <summary>The shop's page of the dining-room dialog: the day's deals, then all gift packs, boosters and diamonds in one list.</summary>
public sealed class ShopPanel : SynthesizePanel
{
    private const float ShelfWidth = 944;

    public override void Init(SynthesizeDialog synthesizeDialog, int restaIndex)
    {
        base.Init(synthesizeDialog, restaIndex);
        MediumManager.Instance.AddShop(Node);
        var list = Kit.ScrollList("ShopList", Width - 8, Height - 12);
        list.Items.Holding(
            DailyDealManager.Create(ShelfWidth),
            Heading(0),
            Shelves.Gifts(ShelfWidth, 2),
            Heading(1),
            Shelves.Boosters(ShelfWidth, 2),
            Heading(2),
            Shelves.Diamonds(ShelfWidth, 2));
        Node.Add(Kit.Well(Width, Height).Holding(list));
    }

    private static Node Heading(int position) => Kit.Divider(ShelfWidth - 20, Texts.Get("ShopDialog", position));
}
