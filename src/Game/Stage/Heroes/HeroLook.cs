/*
 * Adds to a hero's table row the texts and stars that the card, the dialog and the stage banner
 * share, so that all three show a hero alike.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Stage.Heroes;

/// <summary>How a row of the hero table is shown, wherever that is.</summary>
public static class HeroLook
{
    extension(HeroData hero)
    {
        public LiveText ShownName() => Texts.Pick(hero.Name, hero.ChineseName);

        public LiveText ShownSkillName() => Texts.Pick(hero.SkillName, hero.ChineseSkillName);

        public LiveText ShownSkillDescription() => Texts.Pick(hero.SkillDescribe, hero.ChineseSkillDescribe);

        // A quality of 3 gives three stars and 0 an empty row; a negative one throws.
        public Row QualityStars(float size) =>
            Kit.Row(0, Enumerable.Range(0, hero.Quality).Select(_ => Kit.Icon(Icons.Star, size))).Named("Quality");
    }
}
