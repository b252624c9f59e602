/*
 * Shows a player's place, avatar, name, help count and stage. The list reuses its rows for other
 * entries, so Init must set everything that differs from one player to the next.
 */
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Parts;

/// <summary>The row of a club member or a ranked player.</summary>
public sealed class ClubMemberItem : ClubRow<Members>
{
    private readonly Place place;
    private readonly Picture HeadIconImg;
    private readonly Label MemberNameTxt;
    private readonly Label MemberHelpTxt;
    private readonly Label MemberLevelTxt;

    public ClubMemberItem(float width, Paper paper = Paper.Cream) : base(width, paper)
    {
        place = FromLeft(52, new Place());
        HeadIconImg = FromLeft(136, Kit.Icon(null, 78));
        // The 524 is the 188 before the name plus 336 kept free for the two figures on the right.
        MemberNameTxt = AddName(188, width - 524);
        MemberHelpTxt = AddFigure(300, Icons.Heart, ClubText.Helps);
        MemberLevelTxt = AddFigure(126, Icons.Star, ClubText.Stage);
    }

    public override void Init(int no, Members member)
    {
        // This is the position in a list, counted from 1, or the player's own rank in RankPanel,
        // where -1 shows as a dash.
        place.Show(no);
        HeadIconImg.Path = LegionVars.Instance.AvatarOf(member.basic.avatar);
        MemberNameTxt.Text = member.basic.name;
        MemberHelpTxt.Text = $"{member.help_num}";
        MemberLevelTxt.Text = $"{member.plots.plots}";
    }
}
