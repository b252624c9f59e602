/*
 * Builds the rating window and redraws its stars. Each star button is an empty-star icon holding a
 * lit picture; a tap goes through Rate, which stores starNum before ShowStars switches the lit
 * pictures on or off. Build keeps the window and the portrait together in ratePanel, so that
 * Submit can hide both at once.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Engagement.Rating;

public sealed partial class RateUsDialog
{
    private const float StarSize = 108;

    private readonly Picture[] Starts = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon(Icons.Star, StarSize).Named("Lit"))];
    private Node ratePanel = null!;

    protected override Node Build() => ratePanel = new Node("RatePanel").Holding(
        Kit.Window(Text(0), onClose: null, Kit.Column(12,
                new Picture(EngagementPictures.RateUs),
                Kit.Paragraph(Text(1), 640, 80),
                Kit.Well(660, 134).Holding(Kit.Row(12, Starts.Select(StarButton))),
                Kit.Divider(660, Text(2)),
                Kit.Row(16, propType.Zip(propNum, (id, count) => Kit.RewardTile(Icons.OfReward(id), $"x{count}", 104)))))
            .WithFooter(Kit.OrangeButton("btn_Later", Text(3), Postpone), Kit.GreenButton("btn_Submit", Text(4), Submit)).At(0, -4),
        new Picture("Portraits/poppy").Pivoted(Spot.Bottom).At(-620, -498));

    private static LiveText Text(int position) => Texts.Get("RateUsDialog", position);

    /// <summary>
    /// The index counts from 0, so the third button has index 2, is named btn_Star3 and rates 3.
    /// </summary>
    private Picture StarButton(Picture lit, int index) =>
        Kit.IconButton($"btn_Star{index + 1}", Icons.EmptyStar, () => Rate(index + 1), StarSize).Holding(lit);

    private void ShowStars()
    {
        foreach (var (index, lit) in Starts.Index())
            lit.Active = index < starNum;
        // Needs starNum from 1 to MostStars, as 0 would index -1 and throw. With 3, indexes 0 to 2
        // are lit and the burst goes on index 2.
        Starts[starNum - 1].Add(Kit.Burst(Bursts.Sparkles));
    }
}
