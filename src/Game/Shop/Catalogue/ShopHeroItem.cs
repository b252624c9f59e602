using Zelmora.Game.Data;
using Zelmora.Game.Platform.Store;
using Zelmora.Game.Shop.Purchases;

namespace Zelmora.Game.Shop.Catalogue;

/// <summary>
/// A hero on the hero page, sold for money as the hero product. Once that has been bought, the price greys for as long as the row
/// lives; the next page shows it in colour again.
/// </summary>
public sealed class ShopHeroItem : Component
{
    private const string BuyString = "ShopHero";

    private readonly Button btn_Pay = Kit.GreenButton("btn_Pay", StoreCatalogue.Find(Products.Hero)!.PriceText,
        () => Products.Request(Products.Hero, BuyString, "shop"), 200, 80);

    /// <param name="HeroIndex">The hero's position in the hero table.</param>
    public static Node Create(int HeroIndex)
    {
        var item = new ShopHeroItem();
        var hero = MediumManager.Instance.HeroDatas[HeroIndex];
        return Kit.ListRow(940, 180).Named($"HeroOffer{HeroIndex}").With(item).Holding(
            Kit.Icon($"Portraits/hero-face-{HeroIndex}", 146).At(-376, 2),
            Kit.LeftColumn(2,
                Kit.Text(Texts.Pick(hero.Name, hero.ChineseName), 38).Within(490),
                Kit.Note(Texts.Pick(hero.SkillDescribe, hero.ChineseSkillDescribe), 26).Named("SkillDri")
                    .Wrapped(490, 70).Aligned(TextAlign.Left)).At(-280, 4),
            item.btn_Pay.At(344, 0));
    }

    protected override void Awake() => this.Listen(EventDefine.ShopPayHeroJeremy, () => btn_Pay.Tone = Tone.Grey);
}
