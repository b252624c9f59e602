/*
 * Builds the fixed layout of an achievement's row once, in the constructor, with texts and
 * pictures left empty for Init to fill from the table and the save. The claim button and the done
 * mark share one place, and Init shows one or the other. Celebrate animates the cup that a claim
 * has won.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Engagement.Achievements;

public sealed partial class AchivementItem
{
    private const float TextLeft = -446;
    private const float TextWidth = 520;

    private readonly AchievementEmblem emblem = new();
    private readonly Label title = Kit.Text("", 33).Aligned(TextAlign.Left).Within(TextWidth);
    private readonly Label condition = Kit.Note("", 23).Aligned(TextAlign.Left).Within(TextWidth);
    private readonly Bar slider = Kit.Bar(TextWidth, 32);
    /// <summary>
    /// The cups grow with their index, to 72, 80 and 88, and pivot at the bottom so that all three
    /// stand level on the shelf.
    /// </summary>
    private readonly Picture[] cup = [.. Enumerable.Range(0, Cups).Select(index => Kit.Icon(null, 72 + 8 * index).Pivoted(Spot.Bottom))];
    private readonly Picture AllOkImg = Kit.Icon(EngagementPictures.Done, 108).Named("AllDone");
    private readonly Button RewardBtn;

    public AchivementItem() : base(Kit.RowPicture(Paper.Cream))
    {
        // Made here because a field initialiser cannot refer to the instance method Claim.
        RewardBtn = Kit.GreenButton("btn_Reward", Texts.Get("AchievementDialog", 1), Claim, 210, 78).WithPrice(Icons.Diamond, "");
        this.Sized(1206, 138).Holding(
            emblem.Scaled(0.92f).At(-526, 4),
            title.At(TextLeft + 2, 39),
            condition.At(TextLeft + 2, 5),
            slider.At(TextLeft + TextWidth / 2, -33),
            new Picture(EngagementPictures.CupShelf).At(226, -41),
            cup[0].At(148, -37), cup[1].At(222, -37), cup[2].At(302, -37),
            RewardBtn.At(478, 2),
            AllOkImg.At(478, 3));
    }

    private void Celebrate(Picture wonCup)
    {
        // Brings a pop that is still running to its end, so that the new one starts from the cup's
        // final size.
        wonCup.KillTweens(complete: true);
        wonCup.PoppingIn();
        Add(Kit.Burst(Bursts.Stars).At(wonCup.X, 0));
    }
}
