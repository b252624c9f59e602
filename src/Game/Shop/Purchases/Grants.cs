using Zelmora.Game.Data;
using static Zelmora.Game.Core.Events.EventDefine;

namespace Zelmora.Game.Shop.Purchases;

/// <summary>
/// What each bought product leads to: a grant of the hub, or an event on which the dialog that sold it grants what it showed.
/// </summary>
public static class Grants
{
    private static readonly SharedOffer[] SharedOffers =
    [
        new("RelifeProp", 99, RelifeBuyGoalProp),
        new("RelifeProp", 199, RelifeBuyGoalProp),
        new("RelifeProp", 299, RelifeBuyGoalProp),
        new("RelifePackage", 999, RelifeBuyGift),
        new("PurchasePush0", 99, GiftPanelBuyCallBack),
        new("PurchasePush1", 999, GiftPanelBuyCallBack),
        new("PurchasePush2", 1999, GiftPanelBuyCallBack),
        new("Back3", 999, GiftPanelBuyCallBack),
        new("ThreeDays4", 99, GiftPanelBuyCallBack),
        new("ThreeDays5", 499, GiftPanelBuyCallBack),
        new("LevelFinishGift0", 999, GiftPanelBuyCallBack),
        new("PiggyBank_2", 199, PiggyBankBuyCallBack),
        new("PiggyBank_3", 499, PiggyBankBuyCallBack),
        new("PiggyBank_4", 999, PiggyBankBuyCallBack),
        new("NewPlayerPackage_1", 499, BuyGiftCallBack),
        new("NewPlayerPackage_2", 999, BuyGiftCallBack),
        new("Vip1", 499, VipBuyCallBack),
        new("Vip2", 1499, VipBuyCallBack),
        new("GourmetTicket", 999, BuyPassCallBack),
    ];

    /// <summary>The ids of the diamond packs that the top-up dialog sells.</summary>
    public static IReadOnlyList<int> TopUpPacks { get; } = [2, 3];

    /// <summary>The price at which an offer that has one price grants; null if there is no such offer.</summary>
    public static int? CentsOf(string buyString) => Array.Find(SharedOffers, offer => offer.BuyString == buyString)?.Cents;

    /// <summary>Any product or pairing that is not known grants nothing.</summary>
    public static void Apply(string productId, string? buyString)
    {
        var hub = MediumManager.Instance;
        var shop = ShopItemLoad.Instance;
        if (shop.ShopGiftList.Find(row => Products.GiftPrefix + row.Id == productId) is { } gift)
        {
            hub.BuyProduct(gift.Id);
        }
        else if (shop.ShopDiamondList.Find(row => Products.DiamondPrefix + row.Id == productId) is { } pack)
        {
            if (hub.isWareBuyDiamond && TopUpPacks.Contains(pack.Id))
                EventCenter.Broadcast(WareShopBuyDiamond, pack.Count);
            else
                hub.BuyAddDaimondAndTime(pack.Id);
        }
        else if (productId == Products.RemoveAds)
        {
            hub.BuyRemoveAds();
        }
        else if (EventOf(productId, buyString) is { } bought)
        {
            // Several packs or cards listen at once, so these two say which was bought.
            if (bought is GiftPanelBuyCallBack or VipBuyCallBack)
                EventCenter.Broadcast(bought, buyString!);
            else
                EventCenter.Broadcast(bought);
        }
    }

    private static EventDefine? EventOf(string productId, string? buyString) => productId switch
    {
        Products.Beginner => BuyGiftCallBack,
        Products.TimeLimited => TimeLimitBuyGiftCallBack,
        Products.Hero => ShopPayHeroJeremy,
        _ => Array.Find(SharedOffers, offer => offer.BuyString == buyString && Products.SharedId(offer.Cents) == productId)?.Event,
    };

    private sealed record SharedOffer(string BuyString, int Cents, EventDefine Event);
}
