/*
 * Builds the shop card of one diamond pack: a coloured showcase, the count, an optional
 * infinite-life line, a buy button and the first-purchase badge. The builder keeps no state, and
 * the badge is decided from the save while the card is built, so a standing card does not lose it
 * by itself. The button only sends a request to Products; no diamonds are credited here.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Shop.Purchases;

namespace Zelmora.Game.Shop.Catalogue;

/// <summary>A diamond pack in the shop.</summary>
internal static class ShopDiamondItem
{
    public const float Height = 248;

    private const int NoExtra = -1;

    /// <summary>
    /// Ids count from 1 and wrap round: pack 1 takes index 0, pack 6 index 5, and pack 7 starts
    /// again at index 0. An id of 0 would give index -1 and throw.
    /// </summary>
    private static readonly Tone[] Tones = [Tone.Teal, Tone.Teal, Tone.Sky, Tone.Sky, Tone.Plum, Tone.Coral];

    public static Node Create(ShopDiamond pack, float width) => Kit.Card(width, Height).Named($"Diamonds{pack.Id}").Holding(
        ShopKit.Showcase(Tones[(pack.Id - 1) % Tones.Length], 240, 220, new Picture(ShopKit.Pile(pack.Id)).Fitted(232, 200)).At(-103, 2),
        Kit.Column(0,
            Kit.Text($"+{pack.Count}", 50).Named("CountTxt").Within(190),
            pack.PropId == NoExtra
                ? null
                : Kit.IconLabel(Icons.InfiniteHeart, Texts.Get("ShopDialog", 3, pack.PropCount), 44, Lettering.Soft(26)).Named("propObj"))
                    .At(122, 46),
        ShopKit.BuyButton("Pay", Products.PriceText(pack.Price),
            () => Products.Request(Products.DiamondPrefix + pack.Id, "ShopDamond", "shop"), 190).At(122, -62),
        FirstPurchaseBadge(pack)?.Scaled(0.74f).At(-194, 86));

    /// <summary>The second helping that the player's first diamond pack brings; null once that has been bought.</summary>
    public static Node? FirstPurchaseBadge(ShopDiamond pack) => SaveData.Instance.isFirstPayDiamond
        ? null
        : new Picture("Ui/sale").Named("isSale").Rotated(10).Holding(
            Kit.LightText($"+{pack.Count}", 31, Tone.Coral).Named("txt_double").Within(92).At(0, 13),
            Kit.LightText(Texts.Get("ShopDialog", 8), 20, Tone.Coral).Within(76).At(0, -18));
}
