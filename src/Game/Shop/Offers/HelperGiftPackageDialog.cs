/*
 * Sells the new-player pack, whose items were drawn into the save beforehand. Show turns the drawn
 * row numbers into rewards, Build lays them out, and the purchase event delivers those same
 * rewards. NewPlayerPackLevel governs the edition, the amounts and the price.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Shop.Purchases;
using Zelmora.Game.Shop.Rewards;

namespace Zelmora.Game.Shop.Offers;

public sealed record HelperGiftPackageDialogContext : DialogContext;

/// <summary>The new-player pack of three drawn items. Once it has been bought, three larger packages take turns in its place.</summary>
public sealed class HelperGiftPackageDialog : ShopWindow<HelperGiftPackageDialogContext>
{
    private static readonly Edition Starter = new(TitleRow: 0, "Shop/Packs/pack-1", new("starter", 4, Tone.Teal, Tone.Teal));

    /// <summary>
    /// Chosen by NewPlayerPackage2Index, which must be 0 to 2: index 1 gives title row 2 with
    /// pack-3.
    /// </summary>
    private static readonly Edition[] SecondLevel =
    [
        new(TitleRow: 1, "Shop/Packs/pack-2", new("fitness", 5, Tone.Coral, Tone.Sky)),
        new(TitleRow: 2, "Shop/Packs/pack-3", new("gourmet", 6, Tone.Plum, Tone.Plum)),
        new(TitleRow: 3, "Shop/Packs/pack-2", new("chef", 7, Tone.Teal, Tone.Coral)),
    ];

    // Kept as shown: the draw may be renewed while the dialog is open.
    private Reward[] items = [];

    public static void ShowDialog() =>
        DialogUtil.ShowDialogWithContext(nameof(HelperGiftPackageDialog), new HelperGiftPackageDialogContext());

    public override void Show()
    {
        var table = DataManager.Load<DiscountGiftData>();
        // The drawn numbers count from 1, so 5 means table[4]. The row sets the type, and the
        // level the amount: Num1 at level 1, otherwise Num2.
        items = [.. Save.DiscountList.Select(number => table[number - 1])
            .Select(row => Reward.OfType(row.Type, Save.NewPlayerPackLevel == 1 ? row.Num1 : row.Num2))];
        // The items are filled before this call because Build reads them for the window.
        base.Show();
        this.Listen(EventDefine.BuyGiftCallBack, BuyGiftCallBack);
    }

    // The menu's button plays it.
    protected override void OpenSound()
    {
    }

    protected override Node Build()
    {
        var level = Save.NewPlayerPackLevel;
        var (titleRow, picture, look) = level == 1 ? Starter : SecondLevel[Save.NewPlayerPackage2Index];
        var buyString = $"NewPlayerPackage_{level}";
        // The level is part of the product string, so level 2 looks up NewPlayerPackage_2. Grants
        // must know a price for it, or Value throws.
        var cents = Grants.CentsOf(buyString)!.Value;
        var buyButton =
            ShopKit.BuyButton($"btn_Buy{level}", Products.PriceText(cents), () => Products.RequestShared(cents, buyString), 300);
        return look.Window(Text(titleRow), Close, OfferLook.Footnote(Text(4)), look.DrawnPack(picture, items, buyButton, "55%"));
    }

    private static LiveText Text(int position) => Texts.Get("HelperGiftPackageDialog", position);

    private void BuyGiftCallBack()
    {
        Array.ForEach(items, item => item.Deliver());
        // Set only after the items are delivered. A purchase at level 2 writes 2 again, so the
        // level moves just once, from the starter to the larger packages.
        Save.NewPlayerPackLevel = 2;
        Hub.RefreshNewPlayerGiftItem();
        EventCenter.Broadcast(EventDefine.RefreshNewPlayerTime);
        Close(NeedAnim: false);
    }

    private sealed record Edition(int TitleRow, string Picture, OfferLook Look);
}
