using System.Text.Json.Nodes;
using Zelmora.ClubServer.Storage;
using Zelmora.ClubServer.Wire;

namespace Zelmora.ClubServer.Actions;

/// <summary>One request being handled: who asks and when, and what is to be sent once its changes are stored.</summary>
internal sealed class Call(Store store, ChatPace chatPace, Standings standings, Request request, long? loggedInAs, long now)
{
    public Store Store => store;

    public ChatPace ChatPace => chatPace;

    public Standings Standings => standings;

    public string Action => request.Action;

    public Body Body => request.Body;

    /// <summary>In Unix seconds.</summary>
    public long Now => now;

    public bool IsLoggedIn => loggedInAs.HasValue;

    public long PlayerId
    {
        get => loggedInAs!.Value;
        set => loggedInAs = value;
    }

    /// <summary>The reply's "player": a patch of the caller's own record.</summary>
    public JsonObject Patch { get; set; } = [];

    /// <summary>The reply's "extra".</summary>
    public JsonObject Extra { get; set; } = [];

    public List<(IEnumerable<long> Players, JsonObject Patch)> Pushes { get; } = [];

    public Player ReadPlayer() => store.Players.Get(PlayerId);

    public long RequireClubId() => ReadPlayer().Club ?? throw new Refusal(Refusal.NoClub);

    public Club RequireClub() => store.Clubs.Find(RequireClubId())!;

    public void Tell(long player, JsonObject patch) => Pushes.Add(([player], patch));

    /// <summary>Pushes a change of the club to all its members, the caller among them.</summary>
    public void TellClub(long club, JsonObject change) => Pushes.Add((store.Players.MemberIdsOf(club), Patches.OfClub(change)));

    /// <summary>Pushes a change of the club to its other members, for when the reply tells the caller.</summary>
    public void TellOthers(long club, JsonObject change) =>
        Pushes.Add((store.Players.MemberIdsOf(club).Except([PlayerId]), Patches.OfClub(change)));
}
