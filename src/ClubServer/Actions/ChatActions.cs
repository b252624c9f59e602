/*
 * Stores what a player says in their club's chat and pushes it to the members, or reads the latest
 * lines back. Listed builds the map of lines both for Fetch and for ClubActions.WholeClub.
 */
using System.Text.Json.Nodes;
using Zelmora.ClubServer.Storage;
using Zelmora.ClubServer.Wire;

namespace Zelmora.ClubServer.Actions;

/// <summary>Club chat.</summary>
internal static class ChatActions
{
    public static void Say(Call call)
    {
        var club = call.RequireClubId();
        var text = call.Body.Text("msg", Rules.MaxChatLength);

        // The game sends its field whenever the player leaves it, even empty.
        if (string.IsNullOrWhiteSpace(text)) return;
        // Checked after the blank test, so an empty field does not use up the player's burst.
        Refusal.Unless(call.ChatPace.TryCount(call.PlayerId, call.Now), Refusal.ChatTooFast);

        var line = call.Store.Chat.Add(club, call.ReadPlayer(), ChatKind.Text, text, call.Now);
        // The reply carries no patch, so the author too sees the line through this push.
        call.TellClub(club, new JsonObject { ["chats"] = Patches.Chat(line) });
    }

    public static void Fetch(Call call) => call.Patch = Patches.OfClub(new JsonObject { ["chats"] = Listed(call, call.RequireClubId()) });

    public static JsonObject Listed(Call call, long club) => Patches.Chat(call.Store.Chat.Latest(club, Rules.ChatLinesShown));
}
