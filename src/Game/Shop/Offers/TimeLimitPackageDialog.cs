/*
 * Sells the timed pack, whose row numbers lie in the save. Show turns them into rewards, Build
 * draws these beside the poster with the store's price, and the purchase event leads to Grant,
 * which delivers them and closes the dialog.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Platform.Store;
using Zelmora.Game.Shop.Purchases;
using Zelmora.Game.Shop.Rewards;

namespace Zelmora.Game.Shop.Offers;

public sealed record TimeLimitPackageDialogContext : DialogContext;

/// <summary>
/// The pack of three items that is on sale for some hours after a restaurant opens. Only the menu's button minds those hours.
/// </summary>
public sealed class TimeLimitPackageDialog : ShopWindow<TimeLimitPackageDialogContext>
{
    private static readonly OfferLook Look = new("grand-opening", 8, Tone.Coral, Tone.Gold);

    private Reward[] items = [];

    public static void ShowDialog() =>
        DialogUtil.ShowDialogWithContext(nameof(TimeLimitPackageDialog), new TimeLimitPackageDialogContext());

    public override void Show()
    {
        var table = DataManager.Load<TimeLimitPackageData>();
        // Numbers count from 1, and 0 or less means no item: 3, 0, 7 gives two rewards, from
        // table[2] and table[6].
        items = [.. Save.TimeLimitPackageItemList.Where(number => number > 0)
            .Select(number => Reward.OfType(table[number - 1].Type, table[number - 1].Num))];
        base.Show();
        this.Listen(EventDefine.TimeLimitBuyGiftCallBack, Grant);
    }

    // The menu's button plays it.
    protected override void OpenSound()
    {
    }

    protected override Node Build()
    {
        // The store catalogue must hold this product; without it the price lookup throws and the
        // window is not built.
        var buyButton = ShopKit.BuyButton("btn_Buy", StoreCatalogue.Find(Products.TimeLimited)!.PriceText,
            () => Products.Request(Products.TimeLimited, "LimitTimePackage", "sale"), 300);
        return Look.Window(Texts.Get("Offer", 6), Close, OfferLook.Footnote(Texts.Get("Offer", 7)),
            Look.DrawnPack("Shop/Packs/presents", items, buyButton, "80%"));
    }

    /// <summary>
    /// Delivers from the field and not from the save, so the player gets the items that were on
    /// show.
    /// </summary>
    private void Grant()
    {
        Array.ForEach(items, item => item.Deliver());
        Close(NeedAnim: false);
    }
}
