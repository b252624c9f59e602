using Zelmora.Game.Online.Clubs.Joining;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Parts;

/// <summary>A row with a club's badge, name and head count. A tap on it fetches the whole club and opens its card.</summary>
public abstract class ClubSummaryRow : ClubRow<Legion>
{
    private readonly ClubCall describe = new(ActionName.legion_info);
    private readonly ClubBadge badge;
    private readonly Label name;
    private readonly Label headCount;
    private string? clubId;

    /// <param name="indent">The room kept free on the left.</param>
    protected ClubSummaryRow(float width, Paper paper, float indent) : base(width, paper)
    {
        badge = FromLeft(indent + 60, new ClubBadge(84));
        name = AddName(indent + 116, width - indent - 484);
        headCount = AddFigure(336, Icons.Guests, ClubText.Members);
        this.OnTap(OpenInfDialog);
    }

    public override void Init(int no, Legion legion)
    {
        (Name, clubId) = ($"Club{no}", legion._id);
        badge.Symbol = legion.symbol.Value;
        name.Text = legion.name;
        headCount.Text = Club.HeadCount(legion.amount);
    }

    public void OpenInfDialog() => describe.Send(new LegionInfoRequest { legion_id = clubId }, reply =>
    {
        var club = ClubCall.ReadExtra<LegionInfoRespone>(reply).legion;
        Log.Info($"获取联盟信息成功legion_id:{club._id}");
        if (!IsDestroyed) ClubJoinDialog.ShowDialog(club);
    });
}
