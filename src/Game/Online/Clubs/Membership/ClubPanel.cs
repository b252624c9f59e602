/*
 * Lists the members of the player's mirrored club below its name, their number and a button for
 * the club's information. All of it is read once, in Build, so later changes show only when the
 * tab is built again.
 */
using Zelmora.Game.Online.Clubs.Parts;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Membership;

/// <summary>The tab with the members of the player's own club, as they are when it opens.</summary>
public sealed class ClubPanel : LegionPanel
{
    protected override Node Build()
    {
        var club = Club.Player.legion;
        var members = new ClubList<Members>(Width - 8, 462, width => new ClubMemberItem(width));
        // Fill the list before building the header, which reads members.Count; that is 0 until
        // Show has run.
        members.Show(club.members.Value.Values);

        return new Node().Holding(
            Kit.Text(club.name, 40).Within(620).Aligned(TextAlign.Left).At(-580, 228),
            Kit.IconLabel(Icons.Guests, Club.HeadCount(members.Count)).Named("MemberTxt").Pivoted(Spot.Right).At(290, 228),
            Kit.Button("AboutBtn", ClubText.Information, legionDialog.AboutBtnClick, Tone.Teal, 270, 72).At(458, 228),
            members.At(0, -46));
    }
}
