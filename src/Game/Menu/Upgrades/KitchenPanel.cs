/*
 * Fills the upgrade page with the list on the right and a restaurant card on the left, which
 * follows the list through RestaurantShown.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Menu.Widgets;

namespace Zelmora.Game.Menu.Upgrades;

/// <summary>The dining-room dialog's first page: the upgrade list beside its restaurant.</summary>
public sealed class KitchenPanel : SynthesizePanel
{
    private const float ListWidth = 730;
    /// <summary>
    /// -1000 / 2 + 128 = -372, measured in from the page's left edge.
    /// </summary>
    private const float SideX = -Width / 2 + 128;

    public override void Init(SynthesizeDialog synthesizeDialog, int restaIndex)
    {
        base.Init(synthesizeDialog, restaIndex);
        var card = new RestaurantCard(restaIndex).Scaled(0.78f).At(SideX, 150);
        var list = new E_ShopPanel(ListWidth, Height);
        list.RestaurantShown += card.Show;
        Node.Holding(
            list.Node.At((Width - ListWidth) / 2, 0),
            card,
            Kit.Note(Texts.Get("SynthesizeDialog", 3), 22).Wrapped(236, 84).At(SideX, -30),
            new Picture("Portraits/poppy-happy").Fitted(216).Pivoted(Spot.Bottom).At(SideX, -Height / 2 + 4),
            Kit.Divider(240).At(SideX, -Height / 2 + 4));
        // Comes after the subscription, so a restaurant announced from here on reaches the card.
        list.Init(restaIndex);
    }
}
