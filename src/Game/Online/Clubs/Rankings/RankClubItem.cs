/*
 * Adds a place and a score to the club summary row, whose indent of 80 leaves room for the medal.
 * Init must call the base version, which also sets the club id that a tap asks for.
 */
using Zelmora.Game.Online.Clubs.Parts;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Rankings;

/// <summary>The row of a ranked club.</summary>
public sealed class RankClubItem : ClubSummaryRow
{
    private readonly Place place;
    private readonly Label LegionScoreTxt;

    public RankClubItem(float width, Paper paper = Paper.Cream) : base(width, paper, indent: 80)
    {
        place = FromLeft(52, new Place());
        LegionScoreTxt = AddFigure(146, Icons.Trophy, ClubText.Score);
    }

    public override void Init(int no, Legion legion)
    {
        base.Init(no, legion);
        place.Show(no);
        LegionScoreTxt.Text = $"{legion.score}";
    }
}
