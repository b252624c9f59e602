/*
 * Draws one hero's card, whose portrait, stars and name are fixed at construction, while the tick
 * and the paper colour change later. HeroChoicePanel builds the cards and, at each refresh,
 * compares ItemId with the roster's chosen number to call one of the two marking methods. A tap
 * leaves the choice alone: the dialog makes it and broadcasts the event that refreshes the cards.
 */
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Stage.Heroes;

/// <summary>One hero's card on the hero page, named "Hero" and the hero's number. A tap opens the details.</summary>
public sealed class HeroItem : Picture
{
    private const float Width = 300;
    private const float Height = 262;

    /// <summary>
    /// Starts hidden, so a new card looks unchosen until the panel's first refresh.
    /// </summary>
    private readonly Picture ChoiceObj = Kit.Icon(Discs.Check, 60).Named("Chosen").Anchored(Spot.TopRight, -24, -24).Hidden();
    private readonly HeroData heroData;
    private readonly bool isUnlock;

    public HeroItem(HeroData thisHeroData, bool isUnlock) : base(Kit.CardPicture(Paper.Cream))
    {
        (heroData, this.isUnlock) = (thisHeroData, isUnlock);
        // ItemId reads heroData, so the fields must be set before this line.
        var portrait = Kit.Icon(HeroRoster.CardOf(ItemId), 176).At(-52, 28);
        portrait.IsGrey = !isUnlock;
        this.Sized(Width, Height).Tappable($"Hero{ItemId}", OnClick).Holding(portrait, ChoiceObj);
        if (isUnlock)
        {
            this.Holding(
                Kit.Icon(HeroRoster.SkillIconOf(ItemId), 84).At(84, 40),
                heroData.QualityStars(32).At(84, -30),
                Kit.Text(heroData.ShownName(), 32).Within(Width - 40).At(0, -88));
        }
        else
        {
            Add(Kit.Icon(Icons.Lock, 84).Named("Locked").At(84, 28));
        }
    }

    public int ItemId => heroData.Id;

    public void OnClick() => HeroParticularsDialog.ShowDialog(heroData, isUnlock);

    public void ChoiceThisHero() => (ChoiceObj.Active, Path) = (true, Kit.CardPicture(Paper.Green));

    public void UnChoiceHero() => (ChoiceObj.Active, Path) = (false, Kit.CardPicture(Paper.Cream));
}
