/*
 * Routes a request to its handler by the action name it carries. Run looks the name up in a frozen
 * table, checks the login and then calls the handler, which reads the body and leaves its reply
 * and pushes on the same Call. Refusals leave as exceptions, so a handler runs only when both
 * checks have passed.
 */
using System.Collections.Frozen;
using Zelmora.ClubServer.Wire;

namespace Zelmora.ClubServer.Actions;

/// <summary>The actions by their names on the wire, where a club is a "legion", a heart "power" and the finished stages "plots".</summary>
internal static class ActionTable
{
    private const string LogIn = "auth_login";

    private static readonly FrozenDictionary<string, Action<Call>> Handlers = new Dictionary<string, Action<Call>>
    {
        [LogIn] = PlayerActions.LogIn,
        ["modify_player_info"] = PlayerActions.ChangeCard,
        ["plots_update"] = PlayerActions.ChangeStages,
        ["legion_create"] = ClubActions.Create,
        ["legion_join"] = ClubActions.Join,
        ["legion_info_update"] = ClubActions.Edit,
        ["legion_quit"] = ClubActions.Leave,
        ["legion_fetch"] = ListActions.OfferClubs,
        ["legion_search"] = ListActions.OfferClubs,
        ["legion_info"] = ListActions.DescribeClub,
        ["legion_rank"] = ListActions.RankClubs,
        ["plots_rank"] = ListActions.RankPlayers,
        ["legion_chat"] = ChatActions.Say,
        ["fetch_legion_chat"] = ChatActions.Fetch,
        ["legion_power_request"] = HeartActions.Ask,
        ["legion_power_request_help"] = HeartActions.Help,
        ["fetch_legion_power_request"] = HeartActions.FetchRequests,
        ["quick_collect_power_request_gifts"] = HeartActions.Collect,
        ["fetch_legion_power_request_gifts"] = HeartActions.FetchGifts,
    }.ToFrozenDictionary();

    public static void Run(Call call)
    {
        // Looked up before the login check, so an unknown name gets UnknownAction even from a
        // caller who has not logged in.
        var handler = Handlers.GetValueOrDefault(call.Action) ?? throw new Refusal(Refusal.UnknownAction);
        // Reading call.PlayerId throws while no player is set, so only the action that sets it may
        // pass without one.
        Refusal.Unless(call.IsLoggedIn || call.Action == LogIn, Refusal.NotLoggedIn);
        handler(call);
    }
}
