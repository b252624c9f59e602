/*
 * Changes who belongs to which club and what the club's settings are. Each action checks its
 * conditions first, then writes to the store, and only then builds its patches, because these are
 * read back from the store. The caller's own change goes into the reply, and the other members get
 * theirs as a push. WholeClub gathers heading, members, requests and chat for Create, Join and the
 * login.
 */
using System.Text.Json.Nodes;
using Zelmora.ClubServer.Storage;
using Zelmora.ClubServer.Wire;

namespace Zelmora.ClubServer.Actions;

/// <summary>Founding, joining, editing and leaving a club.</summary>
internal static class ClubActions
{
    public static void Create(Call call)
    {
        var name = ReadLabel(call.Body, "name", Rules.MaxNameLength);
        Refusal.Unless(!string.IsNullOrWhiteSpace(name), Refusal.BadRequest);
        Refusal.Unless(call.ReadPlayer().Club is null, Refusal.AlreadyInClub);

        var club = call.Store.Clubs.Add(name, ReadSettings(call.Body), call.PlayerId, call.Now);
        // Must come before WholeClub, which finds the club through the caller's own record.
        call.Store.Players.Join(call.PlayerId, club);
        call.Patch = WholeClub(call);
    }

    public static void Join(Call call)
    {
        var club = ReadNamedClub(call);
        var player = call.ReadPlayer();
        Refusal.Unless(player.Club is null, Refusal.AlreadyInClub);
        Refusal.Unless(club.Settings.IsOpen, Refusal.ClubClosed);
        // Reaching the required stage is enough: with 50 required, 50 passes and 49 is refused.
        Refusal.Unless(player.Stages >= club.Settings.RequiredStages, Refusal.StageTooLow);
        Refusal.Unless(club.Members < Rules.MaxMembers, Refusal.ClubFull);

        call.Store.Players.Join(player.Id, club.Id);
        var note = call.Store.Chat.Add(club.Id, player, ChatKind.Joined, "", call.Now);
        call.Patch = WholeClub(call);
        // The player is read again because the earlier record dates from before the join.
        call.TellOthers(club.Id, PlayerActions.Standing(call, call.ReadPlayer()).With("chats", Patches.Chat(note)));
    }

    public static void Edit(Call call)
    {
        var club = call.RequireClub();
        Refusal.Unless(club.Leader == call.PlayerId, Refusal.NotLeader);

        // The copy takes on the new settings, so both headings below show them without another
        // read.
        club = club with { Settings = ReadSettings(call.Body) };
        call.Store.Clubs.Change(club.Id, club.Settings);
        call.Patch = Patches.OfClub(Patches.Heading(club));
        call.TellOthers(club.Id, Patches.Heading(club));
    }

    public static void Leave(Call call)
    {
        var club = call.RequireClub();
        var player = call.ReadPlayer();
        // The ids are kept so that the remaining members can be told to drop these requests.
        var withdrawn = call.Store.Hearts.Withdraw(player.Id);
        call.Store.Players.Leave(player.Id);
        call.Patch = Patches.NoClub();

        // Read after the leaving, so the list holds only those who remain. When it is empty the
        // club is deleted and there is nobody to tell.
        if (call.Store.Players.MemberIdsOf(club.Id) is not [var longestStanding, ..])
        {
            call.Store.Clubs.Delete(club.Id);
            return;
        }

        // The club was read before the leaving, so its Leader still names whoever led it then.
        if (club.Leader == player.Id) call.Store.Clubs.SetLeader(club.Id, longestStanding);
        // Found anew, so that the heading has the present leader and member count.
        call.TellOthers(club.Id, Patches.Heading(call.Store.Clubs.Find(club.Id)!)
            .With("members", Patches.Removals(Ids.Player, player.Id))
            .With("power_request", Patches.Removals(Ids.HeartRequest, withdrawn))
            .With("chats", Patches.Chat(call.Store.Chat.Add(club.Id, player, ChatKind.Left, "", call.Now))));
    }

    /// <summary>
    /// A malformed id becomes row 0, which no club has, so it is refused as ClubGone just like a
    /// deleted club.
    /// </summary>
    public static Club ReadNamedClub(Call call) =>
        call.Store.Clubs.Find(Ids.Club.RowOf(call.Body.Text("legion_id", Rules.MaxIdLength))) ?? throw new Refusal(Refusal.ClubGone);

    /// <summary>
    /// The caller's club, in place of whatever their game held. The talk comes too, although the game will ask for it:
    /// the chat tab opens at once, and sorts by time only what it finds then.
    /// </summary>
    public static JsonObject WholeClub(Call call)
    {
        var club = call.RequireClub();
        return new JsonObject
        {
            ["legion_id"] = Ids.Club.Of(club.Id),
            ["legion_name"] = club.Name,
            ["legion"] = Patches.Heading(club)
                .Replacing("members", Patches.Members(call.Store.Players.MembersOf(club.Id)))
                .Replacing("power_request", HeartActions.Listed(call, club.Id))
                .Replacing("chats", ChatActions.Listed(call, club.Id)),
        };
    }

    /// <summary>
    /// Both Create and Edit read all four settings, so an edit replaces the whole set and not
    /// single fields.
    /// </summary>
    private static ClubSettings ReadSettings(Body body) => new(
        ReadLabel(body, "desc", Rules.MaxDescriptionLength), body.Number("symbol"), body.Flag("is_open"),
        body.Number("required_level", max: Rules.MaxStages));

    // The game would take this one text for an order to remove the field.
    private static string ReadLabel(Body body, string name, int maxLength) =>
        body.Text(name, maxLength) is not Patches.Remove and var text ? text : throw new Refusal(Refusal.BadRequest);
}
