using System.Text.Json.Nodes;
using Zelmora.ClubServer.Storage;
using Zelmora.ClubServer.Wire;

namespace Zelmora.ClubServer.Actions;

/// <summary>Logging in, and keeping a player's card and progress current.</summary>
internal static class PlayerActions
{
    public static void LogIn(Call call)
    {
        var deviceId = call.Body.Text("device_id", Rules.MaxIdLength);
        Refusal.Unless(deviceId.Length > 0, Refusal.BadRequest);
        var told = call.Body.Member("default1");
        var card = new Card(told.ShortenedText("name", Rules.MaxNameLength), told.Number("lv"), ReadAvatar(told));

        call.PlayerId = call.Store.Players.FindOrAdd(deviceId, card, call.Now);
        call.Store.Players.SetCard(call.PlayerId, card);
        call.Store.Players.SetStages(call.PlayerId, ReadStages(told), call.Now);

        // A client that reconnects merges this into what it knew before, so every list is replaced.
        var player = call.ReadPlayer();
        call.Patch = OwnRecord(player).With("online", true).With("last_login", call.Now).With("last_power_request_time", player.LastAsked);
        if (player.Club is { } club)
        {
            call.Patch.With(ClubActions.WholeClub(call));
            call.TellOthers(club, Standing(call, player));
        }
        else if (player.EverJoined)
        {
            // The reply to the leaving may have been lost with the old connection.
            call.Tell(player.Id, Patches.NoClub());
        }
        call.Patch.Replacing("power_request_gifts", Patches.Gifts(call.Store.Hearts.GiftsFor(player.Id)));
    }

    public static void ChangeCard(Call call)
    {
        var name = call.Body.ShortenedText("name", Rules.MaxNameLength);
        var card = call.ReadPlayer().Card with { Name = name, Avatar = ReadAvatar(call.Body) };
        call.Store.Players.SetCard(call.PlayerId, card);
        Announce(call);
    }

    public static void ChangeStages(Call call)
    {
        call.Store.Players.SetStages(call.PlayerId, ReadStages(call.Body), call.Now);
        Announce(call);
    }

    /// <summary>All that changes in a club when one member does: their row, the score, perhaps the leader's name.</summary>
    public static JsonObject Standing(Call call, Player member) =>
        Patches.Heading(call.RequireClub()).With("members", Patches.Members(member));

    private static void Announce(Call call)
    {
        var player = call.ReadPlayer();
        call.Patch = OwnRecord(player);
        if (player.Club is not { } club) return;

        call.Patch["legion"] = Standing(call, player);
        call.TellOthers(club, Standing(call, player));
    }

    private static JsonObject OwnRecord(Player player) =>
        new() { ["_id"] = Ids.Player.Of(player.Id), ["basic"] = Patches.Card(player.Card), ["plots"] = Patches.Progress(player) };

    // Which avatars exist is the game's business.
    private static int ReadAvatar(Body body) => body.Number("avatar", int.MinValue);

    private static int ReadStages(Body body) => Math.Min(body.Number("plots"), Rules.MaxStages);
}
