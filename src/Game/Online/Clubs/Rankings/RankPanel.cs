/*
 * Fetches a ranking when its view is shown and its list is still empty. Both methods switch the
 * view first, then send a request whose reply fills the list and the player's own row.
 */
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Rankings;

/// <summary>
/// The tab with the best clubs and the best players, in the server's order. A list that has entries is not fetched again.
/// </summary>
public sealed partial class RankPanel : LegionPanel
{
    private const int UnknownPlace = -1;

    public override void Init(LegionDialog dialog)
    {
        // The base call runs Build, which creates the lists and buttons that ShowRankClub uses, so
        // it has to come first.
        base.Init(dialog);
        ShowRankClub();
    }

    public void ShowRankClub()
    {
        ShowView(ofClubs: true);
        if (clubs.List.Count > 0) return;

        ClubCall.Send(ActionName.legion_rank, null, reply =>
        {
            Log.Info("Rank_Club获取成功");
            // The tab may have been closed before the reply came, and its nodes are then gone.
            if (IsDestroyed) return;

            var ranking = ClubCall.ReadExtra<RankLegionRespone>(reply);
            // Without a rank above 0, the row for the player's own club stays hidden.
            if (ranking.rank.Value > 0) clubs.ShowOwn(ranking.rank.Value, Club.Player.legion);
            clubs.List.Show(ranking.ranks.Value.Values);
        });
    }

    public void ShowRankPlayer()
    {
        ShowView(ofClubs: false);
        if (players.List.Count > 0) return;

        var own = new Members { basic = Club.Player.basic, plots = Club.Player.plots };
        // The player's own row appears at once with a dash for its place, and the reply then puts
        // in the rank.
        players.ShowOwn(UnknownPlace, own);
        ClubCall.Send(ActionName.plots_rank, null, reply =>
        {
            Log.Info("Rank_Player获取成功");
            if (IsDestroyed) return;

            var ranking = ClubCall.ReadExtra<RankPlayerRespone>(reply);
            players.ShowOwn(ranking.rank.Value, own);
            players.List.Show(ranking.ranks.Value.Values);
        });
    }
}
