using Zelmora.Game.Data;
using Zelmora.Game.Menu.Upgrades;
using Zelmora.Game.Shop.Catalogue;

namespace Zelmora.Game.Stage.Heroes;

/// <summary>The dining room's page of heroes, 1000 by 600: the cards, with the chosen one marked, and below them the hero for sale.</summary>
public sealed class HeroChoicePanel : SynthesizePanel
{
    private const int CardsPerRow = 3;
    private const float ListWidth = 940;

    /// <summary>
    /// The heroes offered, by their number in the hero table. The store has one hero product, so one hero is on sale; nothing sells a
    /// hero for diamonds.
    /// </summary>
    private static readonly int[] HeroOffers = [2];

    private readonly List<HeroItem> heroItems = [];

    public void RefreshHeroItemStaut()
    {
        foreach (var item in heroItems)
        {
            if (item.ItemId == HeroRoster.ChosenId)
                item.ChoiceThisHero();
            else
                item.UnChoiceHero();
        }
    }

    public override void Init(SynthesizeDialog synthesizeDialog, int restaIndex)
    {
        base.Init(synthesizeDialog, restaIndex);
        heroItems.AddRange(MediumManager.Instance.HeroDatas.Select(hero => new HeroItem(hero, isUnlock: true)));
        // Spaced so that the cards fill the first view and the deals begin just out of sight, not cut through.
        var list = Kit.ScrollList("HeroList", Width - 8, Height - 12, spacing: 24);
        list.Items.Holding([
            Kit.Column(18, heroItems.Chunk(CardsPerRow).Select(cards => Kit.Row(20, cards))),
            Kit.Divider(ListWidth - 20, Texts.Get("Heroes", 2)),
            .. HeroOffers.Select(ShopHeroItem.Create)]);
        Node.Add(Kit.Well(Width, Height).Holding(list));
        RefreshHeroItemStaut();
        this.Listen(EventDefine.RefreshHeroItemStaut, RefreshHeroItemStaut);
    }
}
