/*
 * Stacks a badge, a name, a description and lines of facts in a column of fixed width. The
 * constructor leaves the labels blank, and Show fills them all from a club, so it can be called
 * again after each change. Callers may add lines with AddFact, but must fill the labels it returns
 * themselves.
 */
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Parts;

/// <summary>A club at a glance: badge, name, description and a table of facts.</summary>
internal sealed class ClubCard : Strip
{
    private const float FactHeight = 44;

    private readonly float width;
    private readonly ClubBadge badge = new(150);
    private readonly Label ClubNameTxt;
    private readonly Label ClubDesTxt;
    private readonly Label ClubMemberNumTxt;
    private readonly Label ClubTypeTxt;
    private readonly Label ClubReqLevelTxt;

    /// <summary>
    /// The width has to be stored before the first AddFact call, which measures its line and value
    /// by it.
    /// </summary>
    public ClubCard(float width) : base(Vector2.UnitY, alignment: 0.5f)
    {
        (this.width, Spacing) = (width, 3);
        this.Holding(
            Kit.Box(width, 146, Kit.Rays(250), badge),
            Kit.Box(width, 48, ClubNameTxt = Kit.Text("", 40).Within(width)),
            Kit.Box(width, 124, ClubDesTxt = Kit.Note("", 26).Wrapped(width - 16, 118)));
        ClubMemberNumTxt = AddFact(Icons.Guests, ClubText.Members);
        ClubTypeTxt = AddFact(Icons.Lock, ClubText.Type);
        ClubReqLevelTxt = AddFact(Icons.Star, ClubText.RequiredStage);
    }

    /// <summary>
    /// The caller supplies the head count because its source varies: ClubInformationDialog counts
    /// the member entries, while a ClubSummaryRow goes by Legion.amount.
    /// </summary>
    public void Show(Legion club, int members)
    {
        badge.Symbol = club.symbol.Value;
        ClubNameTxt.Text = club.name;
        ClubDesTxt.Text = club.desc.Value;
        ClubMemberNumTxt.Text = Club.HeadCount(members);
        ClubTypeTxt.Text = ClubText.TypeOf(club.is_open.Value);
        ClubReqLevelTxt.Text = $"{club.required_level.Value}";
    }

    /// <summary>Adds a line to the table, and gives the label for its value.</summary>
    public Label AddFact(string icon, LiveText caption)
    {
        // The value is kept within two fifths of the line, 248 on a card 620 wide, which leaves
        // the rest to the icon and caption.
        var value = Kit.Text("", 27).Within(width * 0.4f).Aligned(TextAlign.Right).Anchored(Spot.Right, -18, -1);
        var line = Add(Kit.Well(width, FactHeight).Holding(
            Kit.Icon(icon, 34).Anchored(Spot.Left, 30, -1),
            Kit.Note(caption).Aligned(TextAlign.Left).Anchored(Spot.Left, 58, -1),
            value));
        line.SliceScale = 0.6f;
        return value;
    }
}
