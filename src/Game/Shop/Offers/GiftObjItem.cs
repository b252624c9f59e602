/*
 * Shows one pack of a pushed offer and sees its sale through. The button sends a shared request
 * with the pack's key; the purchase comes back as an event that every listening pack hears, and
 * the one whose key matches delivers its contents and then calls onBought.
 */
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Shop.Purchases;
using Zelmora.Game.Shop.Rewards;

namespace Zelmora.Game.Shop.Offers;

/// <summary>One pack of a pushed offer, which sells and grants itself. It can be bought again while the offer lasts.</summary>
public sealed class GiftObjItem(FixedContentGiftData gift, Action onBought) : Component
{
    private const string NoDiscount = "0%";

    private readonly Reward[] contents = Reward.List(gift.PropId, gift.PropNum);

    private string Key => KeyOf(gift);

    /// <summary>
    /// The name and id joined, such as ThreeDays2 for id 2. Packs on show together need different
    /// keys, or one purchase would be delivered by both.
    /// </summary>
    public static string KeyOf(FixedContentGiftData gift) => gift.GiftStr + gift.Id;

    internal static Node Create(FixedContentGiftData gift, float width, Tone tone, Action onBought)
    {
        var item = new GiftObjItem(gift, onBought);
        // The first entry must be the diamonds: its count chooses the picture, and only the
        // entries after it are listed as boosts. An empty list would throw here.
        var diamonds = item.contents[0].Count;
        return ShopKit.PackCard(width, tone, ShopKit.PileFor(diamonds), ShopKit.Contents(diamonds, item.contents[1..], width),
                ShopKit.BuyButton("BuyBtn", gift.PriceStr, item.BuyBtnClick))
            .Named(item.Key).With(item)
            .Holding(gift.Rebate == NoDiscount ? null : ShopKit.Discount(gift.Rebate).Anchored(Spot.TopRight, -54, -54));
    }

    protected override void Awake() => this.Listen<string>(EventDefine.GiftPanelBuyCallBack, BuyCallBack);

    private void BuyBtnClick() => Products.RequestShared(Products.Cents(gift.Price), Key);

    private void BuyCallBack(string key)
    {
        if (key != Key)
            return;

        Array.ForEach(contents, reward => reward.Deliver());
        onBought();
    }
}
