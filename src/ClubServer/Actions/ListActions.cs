/*
 * Answers requests for clubs to join, one club's details and the two rankings, all through the
 * reply's extra. A ranking has two parts: the caller's own place, counted anew each time, and the
 * shared list, which comes from Standings.
 */
using Zelmora.ClubServer.Wire;

namespace Zelmora.ClubServer.Actions;

/// <summary>The actions that only look. Their answers are not patches and cannot be continued, so each list is cut to one frame.</summary>
internal static class ListActions
{
    public static void OfferClubs(Call call)
    {
        // Suited to the caller's stages, with the member limit passed along so that the store can
        // judge which clubs have room.
        var clubs = call.Store.Clubs.SuitedTo(call.ReadPlayer().Stages, Rules.MaxMembers, Rules.ClubsOffered);
        call.Extra["legions"] = Messages.Cut(Patches.Clubs(clubs));
    }

    public static void DescribeClub(Call call)
    {
        var club = ClubActions.ReadNamedClub(call);
        call.Extra["legion"] = Patches.Heading(club).With("members", Messages.Cut(Patches.Members(call.Store.Players.MembersOf(club.Id))));
    }

    public static void RankClubs(Call call)
    {
        call.Extra["rank"] = call.Store.Clubs.RankOf(call.ReadPlayer().Club);
        // The function runs only if Standings has no list from the store's present change count,
        // so it must not depend on who is calling.
        call.Extra["ranks"] = call.Standings.Of(call, () => Messages.Cut(Patches.Clubs(call.Store.Clubs.Best(Rules.PlacesRanked))));
    }

    public static void RankPlayers(Call call)
    {
        call.Extra["rank"] = call.Store.Players.RankOf(call.PlayerId);
        call.Extra["ranks"] = call.Standings.Of(call, () => Messages.Cut(Patches.Members(call.Store.Players.Best(Rules.PlacesRanked))));
    }
}
