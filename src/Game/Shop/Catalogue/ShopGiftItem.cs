/*
 * Builds the card of one gift pack from its table row: contents, price button, name and, where
 * NoAds is 1, a no-ads mark. It keeps no state, and the button only sends a request under the gift
 * prefix and the id; nothing is delivered here.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Shop.Purchases;
using Zelmora.Game.Shop.Rewards;

namespace Zelmora.Game.Shop.Catalogue;

/// <summary>A gift pack in the shop.</summary>
internal static class ShopGiftItem
{
    private static readonly Tone[] Tones = [Tone.Teal, Tone.Sky, Tone.Coral, Tone.Plum];

    public static Node Create(ShopGift gift, float width)
    {
        // Ids count from 1, so gift 4 takes the last tone and gift 5 the first again.
        var tone = Tones[(gift.Id - 1) % Tones.Length];
        var contents = ShopKit.Contents(gift.Diamonds, Reward.List(gift.Boosts, gift.BoostCount), width);
        var buyButton = ShopKit.BuyButton("buyButtom", Products.PriceText(gift.Price),
            () => Products.Request(Products.GiftPrefix + gift.Id, "ShopGift", "shop"));
        return ShopKit.PackCard(width, tone, $"Shop/Packs/pack-{gift.Id}", contents, buyButton).Named($"Gift{gift.Id}").Holding(
            Kit.LightText(Texts.Pick(gift.Name, gift.Chinese), 32, tone).Named("NameTxt").Within(width - 60).At(0, 216),
            gift.NoAds == 1 ? NoAdsMark().Anchored(Spot.Right, -58, 50) : null);
    }

    private static Node NoAdsMark() =>
        Kit.Icon(Icons.NoAds, 64).Named("NoAds").Holding(Kit.LightText(Texts.Get("ShopDialog", 14), 24).Within(96).At(0, -34));
}
