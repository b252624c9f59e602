/*
 * Builds the hero button and the hidden full-screen show, and moves the curtain on behalf of
 * SkillClick. The button carries the countdown ring and the seconds; the show holds the curtain
 * with its banner, and the performing hero beside it. A click runs DrawCurtain, and a timer runs
 * LiftCurtain after CurtainSeconds.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Stage.Heroes;

public sealed partial class HeroPanel
{
    private const float FadeSeconds = 0.5f;

    private readonly Node buttonStand = new();
    private readonly Picture skillKeepTimeImg = new("Stage/Skills/ring") { FillMode = FillMode.Clockwise, FillAmount = 0 };
    private readonly Label skillKeepTimeTxt = Kit.LightText("", 46).Named("SecondsLeft").Hidden();
    private readonly Node show = new Node("HeroShow") { SortOrder = 1 }.Filling().Hidden();
    private readonly Node curtain = new Node("Curtain").Filling().Faded(0);
    private readonly Node banner = new();

    private RoundButton heroSkillBtn = null!;

    private Node Build()
    {
        heroSkillBtn = Kit.RoundButton("btn_Hero", HeroRoster.FaceOf(nowHeroId), SkillClick, Tone.Coral);
        heroSkillBtn.Icon.Fitted(92);
        // Takes the row by position, so the table must keep each hero at the index that equals its
        // number.
        var hero = MediumManager.Instance.HeroDatas[nowHeroId];
        banner.Holding(
            new Picture("Stage/Skills/streak").Scaled(2),
            Kit.Icon(nowChoiceHero.SkillIcon, 150).At(330, 100),
            Kit.LightText(hero.ShownSkillName(), 84, Tone.Orange).Within(720).Rotated(3.5f).At(330, -26));

        return new Node("HeroPanel").Filling().With(this).Holding(
            buttonStand.Scaled(0.86f).Anchored(Spot.BottomLeft, 60, 270)
                .Holding(heroSkillBtn.Holding(skillKeepTimeImg.At(0, 3), skillKeepTimeTxt.At(0, 3))),
            show.Holding(curtain.Holding(new Blur().Filling(), Kit.Dim(), banner), nowChoiceHero.Dress(nowHeroId)));
    }

    private void DrawCurtain()
    {
        show.Active = true;
        curtain.FadeTo(1, FadeSeconds);
        banner.Scaled(1, 0).ScaleTo(1, FadeSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The curtain is gone for good after this, which works because isUseSkill lets DrawCurtain run
    /// only once. The hero hangs under show, not under the curtain, and so is not destroyed with
    /// it.
    /// </summary>
    private void LiftCurtain() => curtain.FadeTo(0, FadeSeconds).OnComplete(curtain.Destroy);
}
