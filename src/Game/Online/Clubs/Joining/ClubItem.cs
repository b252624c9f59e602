/*
 * Puts a button on the club summary row that runs the inherited OpenInfDialog instead of joining
 * at once.
 */
using Zelmora.Game.Online.Clubs.Parts;

namespace Zelmora.Game.Online.Clubs.Joining;

/// <summary>The row of a proposed club.</summary>
public sealed class ClubItem : ClubSummaryRow
{
    public ClubItem(float width) : base(width, Paper.Cream, indent: 0) =>
        FromRight(116, Kit.GreenButton("JoinBtn", ClubText.View, OpenInfDialog, 190, 70));
}
