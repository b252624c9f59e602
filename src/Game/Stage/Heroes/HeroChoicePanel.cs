using Zelmora.Game.Data;
using Zelmora.Game.Menu.Upgrades;

namespace Zelmora.Game.Stage.Heroes;

/// <summary>The dining room's page of heroes, 1000 by 600, with the chosen one marked.</summary>
public sealed class HeroChoicePanel : SynthesizePanel
{
    private const int CardsPerRow = 3;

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
        Node.Add(Kit.Column(18, heroItems.Chunk(CardsPerRow).Select(cards => Kit.Row(20, cards))).Anchored(Spot.Centre));
        RefreshHeroItemStaut();
        this.Listen(EventDefine.RefreshHeroItemStaut, RefreshHeroItemStaut);
    }
}
