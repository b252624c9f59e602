/*
 * Lets a player ask their club for hearts, lets others answer, and hands over the gifts that come
 * of it. Ask stores a request and tells the club; Help adds a helper to it and makes a gift for
 * the requester; Collect takes the gifts out of the store. Requests travel inside the club's
 * patch, while gifts belong to the player's own record.
 */
using System.Text.Json.Nodes;
using Zelmora.ClubServer.Wire;

namespace Zelmora.ClubServer.Actions;

/// <summary>Asking the club for hearts, helping, and collecting the gifts.</summary>
internal static class HeartActions
{
    private const string Requests = "power_request";
    private const string Gifts = "power_request_gifts";

    public static void Ask(Call call)
    {
        var club = call.RequireClubId();
        var player = call.ReadPlayer();
        // With 28,800 seconds between requests, one made at 1,000 bars the next until 29,800, when
        // the difference first reaches the limit.
        Refusal.Unless(call.Now - player.LastAsked >= Rules.SecondsBetweenHeartRequests, Refusal.AskedTooSoon);

        // The old requests are withdrawn before the new one is stored, and one map carries both
        // the removals and the addition.
        var replaced = Patches.Removals(Ids.HeartRequest, call.Store.Hearts.Withdraw(player.Id));
        var change = new JsonObject { [Requests] = replaced.With(Patches.Requests(call.Store.Hearts.Ask(club, player, call.Now))) };
        // A JSON node can have only one parent, and the push below takes the first, so the reply
        // needs a copy.
        call.Patch = new JsonObject { ["last_power_request_time"] = call.Now, ["legion"] = change.DeepClone() };
        call.TellOthers(club, change);
    }

    public static void Help(Call call)
    {
        var club = call.RequireClubId();
        var id = Ids.HeartRequest.RowOf(call.Body.Text("power_request_id", Rules.MaxIdLength));
        // Looked up within the caller's club, so the id of another club's request counts as gone.
        var request = call.Store.Hearts.Find(club, id) ?? throw new Refusal(Refusal.RequestGone);
        Refusal.Unless(request.Requester != call.PlayerId, Refusal.OwnRequest);
        Refusal.Unless(!request.Helpers.Contains(call.PlayerId), Refusal.AlreadyHelped);
        // With 5 helpers at most, the fifth is accepted and the sixth refused.
        Refusal.Unless(request.Helpers.Count < Rules.MaxHelpers, Refusal.RequestFull);

        var gift = call.Store.Hearts.Help(request, call.ReadPlayer(), call.Now);

        // The game does not merge this reply, so the helper hears by push like everyone else.
        call.TellClub(club, new JsonObject
        {
            [Requests] = Patches.Requests(call.Store.Hearts.Find(club, id)!),
            ["members"] = Patches.Members(call.ReadPlayer()),
        });
        // Only the requester is told of the gift; the rest of the club sees just the new helper.
        call.Tell(request.Requester, new JsonObject { [Gifts] = Patches.Gifts(gift) });
    }

    public static void Collect(Call call)
    {
        var collected = call.Store.Hearts.Collect(call.PlayerId, call.Body.Number("num", max: Rules.MaxGiftsAtOnce));
        // Built from the rows the store gave back, so the game drops those and not the number it
        // asked for.
        call.Patch[Gifts] = Patches.Removals(Ids.Gift, collected);
    }

    public static void FetchRequests(Call call) =>
        call.Patch = Patches.OfClub(new JsonObject { [Requests] = Listed(call, call.RequireClubId()) });

    public static void FetchGifts(Call call) => call.Patch[Gifts] = Patches.Gifts(call.Store.Hearts.GiftsFor(call.PlayerId));

    /// <summary>A request that needs no more help stays on show until its owner may ask again.</summary>
    public static JsonObject Listed(Call call, long club) => Patches.Requests(call.Store.Hearts.RequestsOf(club).Where(request =>
        request.Helpers.Count < Rules.MaxHelpers || call.Now - request.Created < Rules.SecondsBetweenHeartRequests));
}
