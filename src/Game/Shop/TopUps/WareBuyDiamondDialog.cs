using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Shop.Catalogue;
using Zelmora.Game.Shop.Purchases;

namespace Zelmora.Game.Shop.TopUps;

/// <param name="sortLayer">The sort order to open above, or -1 for that of any other dialog.</param>
public sealed record WareBuyDiamondDialogContext(int sortLayer) : DialogContext;

/// <summary>The quick top-up of two diamond packs, which opens wherever diamonds are short.</summary>
public sealed class WareBuyDiamondDialog : ShopWindow<WareBuyDiamondDialogContext>
{
    protected override int TemplateOrder => dialogContext.sortLayer;

    public static void ShowDialog(int sortLayer) =>
        DialogUtil.ShowDialogWithContext(nameof(WareBuyDiamondDialog), new WareBuyDiamondDialogContext(sortLayer));

    public override void Show()
    {
        // The backdrop takes taps only once it can be seen, so the second half of a double click does not dismiss the dialog.
        Show(() => background.OnTap(Dismiss));
        Hub.isWareBuyDiamond = true;
        this.Listen<int>(EventDefine.WareShopBuyDiamond, Grant);
    }

    protected override void OnDestroy() => Hub.isWareBuyDiamond = FindOpen<WareBuyDiamondDialog>() is { } other && other != this;

    protected override Node Build() => Kit.Window(Text(0), Dismiss, Kit.Column(16,
        Kit.Paragraph(Text(1), 720, 44),
        Kit.Row(22, ShopItemLoad.Instance.ShopDiamondList.Where(pack => Grants.TopUpPacks.Contains(pack.Id)).Select(Pack))));

    private static LiveText Text(int position) => Texts.Get("WareBuyDiamondDialog", position);

    private static Node Pack(ShopDiamond pack, int place) => Kit.Card(360, 450).Named($"Pack{place + 1}").Holding(
        ShopKit.Showcase(place == 0 ? Tone.Sky : Tone.Plum, 336, 264, new Picture(ShopKit.Pile(pack.Id)).Fitted(290, 236)).At(0, 81),
        Kit.IconLabel(Icons.Diamond, $"{pack.Count}", 56, Lettering.Ink(48)).Named("Diamonds").At(0, -88),
        ShopKit.BuyButton($"btn_Buy{place + 1}", Products.PriceText(pack.Price),
            () => Products.Request(Products.DiamondPrefix + pack.Id, Hub.IAP_BuyStr, "shop")).At(0, -166),
        ShopDiamondItem.FirstPurchaseBadge(pack)?.At(128, 176));

    private void Dismiss() => Close(NeedAnim: false);

    private void Grant(int diamonds)
    {
        Hub.AddBoughtDiamonds(diamonds);
        AudioManager.Instance.PlaySound(AudioType.purchase_in_shop);
        ShopKit.RefreshPurses();
        Dismiss();
        EventCenter.Broadcast(EventDefine.FreshRelifeHaveDiamond);
    }
}
