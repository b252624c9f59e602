using Zelmora.Game.Data;

namespace Zelmora.Game.Stage.Heroes;

/// <summary>The dining room's page of heroes, 1000 by 600, with the chosen one marked.</summary>
// TODO(Menu): derive from SynthesizePanel, and let Init(synthesizeDialog, restaIndex) do what Awake does here.
public sealed class HeroChoicePanel : Component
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

    protected override void Awake()
    {
        heroItems.AddRange(MediumManager.Instance.HeroDatas.Select(hero => new HeroItem(hero, isUnlock: true)));
        Node.Add(Kit.Column(18, heroItems.Chunk(CardsPerRow).Select(cards => Kit.Row(20, cards))).Anchored(Spot.Centre));
        RefreshHeroItemStaut();
        this.Listen(EventDefine.RefreshHeroItemStaut, RefreshHeroItemStaut);
    }
}
