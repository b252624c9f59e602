/*
 * Turns stored records into the JSON that replies and pushes carry. Lists become maps keyed by
 * wire id, all through Map, so a later patch can add, change or remove one entry by its key. With
 * and Replacing then join the pieces into one patch. They change the object they are called on, so
 * a piece must not be shared between two patches.
 */
using System.Text.Json.Nodes;
using Zelmora.ClubServer.Storage;

namespace Zelmora.ClubServer.Actions;

/// <summary>The stored records in the shapes that the game merges into its mirror.</summary>
internal static class Patches
{
    /// <summary>
    /// As a value, this tells the game to delete the key, which is why ClubActions refuses it as a
    /// name or description.
    /// </summary>
    public const string Remove = "__REMOVE__";

    /// <summary>
    /// A key with this ending replaces a map instead of adding to it. Sent with an empty map, it clears what the client held.
    /// </summary>
    public const string Replace = "#set";

    public static JsonObject OfClub(JsonObject change) => new() { ["legion"] = change };

    /// <summary>
    /// Clears only the id and name; the rest of the club is not mentioned.
    /// </summary>
    public static JsonObject NoClub() => new() { ["legion_id"] = Remove, ["legion_name"] = Remove };

    public static JsonObject Card(Card card) => new() { ["lv"] = card.Level, ["name"] = card.Name, ["avatar"] = card.Avatar };

    public static JsonObject Progress(Player player) => new() { ["plots"] = player.Stages };

    public static JsonObject Heading(Club club) => new()
    {
        ["_id"] = Ids.Club.Of(club.Id),
        ["name"] = club.Name,
        ["desc"] = club.Settings.Description,
        ["symbol"] = club.Settings.Symbol,
        ["is_open"] = club.Settings.IsOpen,
        ["required_level"] = club.Settings.RequiredStages,
        ["leader"] = Ids.Player.Of(club.Leader),
        ["leader_name"] = club.LeaderName,
        ["score"] = club.Score,
        ["amount"] = club.Members,
        ["created"] = club.Created,
    };

    public static JsonObject Clubs(IEnumerable<Club> clubs) => Map(clubs, club => Ids.Club.Of(club.Id), Heading);

    /// <summary>
    /// The params collection takes one player or a whole sequence, so a single changed member and a
    /// full list get the same shape.
    /// </summary>
    public static JsonObject Members(params IEnumerable<Player> players) => Map(players, player => Ids.Player.Of(player.Id), player =>
        new JsonObject { ["help_num"] = player.Helps, ["basic"] = Card(player.Card), ["plots"] = Progress(player) });

    public static JsonObject Chat(params IEnumerable<ChatLine> lines) => Map(lines, line => Ids.ChatLine.Of(line.Id), line => new JsonObject
    {
        ["_id"] = Ids.ChatLine.Of(line.Id),
        ["legion_id"] = Ids.Club.Of(line.Club),
        ["player_id"] = Ids.Player.Of(line.Author),
        ["basic"] = Card(line.Card),
        ["msg_type"] = (int)line.Kind,
        ["msg"] = line.Text,
        ["created"] = line.Created,
    });

    /// <summary>
    /// The helpers are a map as well, with each id as both key and value: helpers 3 and 8 give
    /// "p3": "p3" and "p8": "p8". A new helper is then one more key.
    /// </summary>
    public static JsonObject Requests(params IEnumerable<HeartRequest> requests) =>
        Map(requests, request => Ids.HeartRequest.Of(request.Id), request => new JsonObject
        {
            ["_id"] = Ids.HeartRequest.Of(request.Id),
            ["legion_id"] = Ids.Club.Of(request.Club),
            ["requester_id"] = Ids.Player.Of(request.Requester),
            ["basic"] = Card(request.Card),
            ["helper_ids"] = Map(request.Helpers, Ids.Player.Of, helper => Ids.Player.Of(helper)),
            ["max_helper"] = Rules.MaxHelpers,
            ["created"] = request.Created,
        });

    public static JsonObject Gifts(params IEnumerable<Gift> gifts) => Map(gifts, gift => Ids.Gift.Of(gift.Id), gift => new JsonObject
    {
        ["receiver_id"] = Ids.Player.Of(gift.Receiver),
        ["sender_id"] = Ids.Player.Of(gift.Sender),
        ["basic"] = Card(gift.Card),
        ["num"] = 1,
        ["created"] = gift.Created,
    });

    /// <summary>
    /// For gifts 4 and 9 this gives the keys "g4" and "g9", each with the Remove text. No rows give
    /// an empty map, which removes nothing.
    /// </summary>
    public static JsonObject Removals(Ids kind, params IEnumerable<long> rows) => Map(rows, kind.Of, _ => Remove);

    /// <summary>
    /// Sets the key in place, overwriting an earlier value, and returns the same object for
    /// chaining. The value must not have a parent yet, or the assignment throws.
    /// </summary>
    public static JsonObject With(this JsonObject patch, string key, JsonNode value)
    {
        patch[key] = value;
        return patch;
    }

    /// <summary>
    /// The members already belong to the other object, so each is cloned before it is attached
    /// here. Their values must not be null. On equal keys the added one wins.
    /// </summary>
    public static JsonObject With(this JsonObject patch, JsonObject more) =>
        more.Aggregate(patch, (all, member) => all.With(member.Key, member.Value!.DeepClone()));

    /// <summary>Two keys rather than one, so that a long map can be spread over several frames.</summary>
    public static JsonObject Replacing(this JsonObject patch, string key, JsonObject map) =>
        patch.With(key + Replace, new JsonObject()).With(key, map);

    /// <summary>
    /// Keys must differ within one map, since the JsonObject constructor throws on a duplicate. The
    /// value function has to give a fresh node for each item, as a node cannot sit in two places.
    /// </summary>
    private static JsonObject Map<T>(IEnumerable<T> items, Func<T, string> key, Func<T, JsonNode?> value) =>
        new(items.Select(item => KeyValuePair.Create(key(item), value(item))));
}
