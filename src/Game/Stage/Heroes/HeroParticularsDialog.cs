/*
 * Presents one hero in a window and lets the player choose that hero. ShowDialog packs the table
 * row and the lock state into a context, and Build draws everything from it. An unlocked hero gets
 * the select button, which leads to SelectThisHero; a locked one gets a lock over the figure and
 * no footer, so it cannot be chosen from here.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Stage.Heroes;

public sealed record HeroParticularsDialogContext(HeroData ThisHeriData, bool isUnLock) : DialogContext;

/// <summary>A hero's picture, quality and skill, and the button that takes the hero into the stages to come.</summary>
public sealed class HeroParticularsDialog : Dialog<HeroParticularsDialogContext>
{
    private const string Group = "Heroes";

    /// <summary>By quality, from 1.</summary>
    private static readonly Tone[] Frames = [Tone.Teal, Tone.Plum, Tone.Coral];

    private HeroData Hero => dialogContext.ThisHeriData;

    public static void ShowDialog(HeroData ThisHeriData, bool isUnLock) =>
        DialogUtil.ShowDialogWithContext(nameof(HeroParticularsDialog), new HeroParticularsDialogContext(ThisHeriData, isUnLock));

    public void SelectThisHero()
    {
        // Stored before the broadcasts, because HeroChoicePanel's listener takes no hero number
        // and reads ChosenId back to decide which card to mark.
        HeroRoster.ChosenId = Hero.Id;
        EventCenter.Broadcast(EventDefine.RefreshHeroItemStaut);
        EventCenter.Broadcast(EventDefine.RefReshChoiceHeroImg, Hero.Id);
        Close();
    }

    /// <summary>
    /// Quality counts from 1 and the array from 0, so quality 2 takes Frames[1], which is Plum. A
    /// quality outside 1 to 3 throws here.
    /// </summary>
    protected override Node Build() => Kit.Window(Hero.ShownName(), Close, 1020, 680, Frames[Hero.Quality - 1])
        .Holding(
            Kit.Rays(480).At(-220, -20),
            new Figure(HeroRoster.FigureOf(Hero.Id)).Scaled(1.04f).At(-210, -246),
            Hero.QualityStars(68).At(215, 186),
            Kit.Well(450, 370).At(215, -48).Holding(
                Kit.Glow(200).At(0, 104),
                Kit.Icon(HeroRoster.SkillIconOf(Hero.Id), 120).At(0, 104),
                Kit.Text(Hero.ShownSkillName(), 40).Within(400).At(0, 14),
                Kit.Paragraph(Hero.ShownSkillDescription(), 400, 112, 27).At(0, -68),
                Kit.Note(Texts.Get(Group, 1), 22).Within(410).At(0, -150)),
            dialogContext.isUnLock ? null : Kit.Icon(Icons.Lock, 130).Named("Locked").At(-210, -160))
        .WithFooter(dialogContext.isUnLock ? Kit.GreenButton("btn_Select", Texts.Get(Group, 0), SelectThisHero, 320) : null);
}
