using System.Text.Json.Nodes;
using Zelmora.ClubServer.Actions;
using Zelmora.ClubServer.Storage;
using Zelmora.ClubServer.Wire;

namespace Zelmora.ClubServer;

/// <summary>
/// Runs one request at a time, each in its own transaction, and only then sends its reply and, after the reply, its pushes.
/// So whatever a client has been told is already stored, and everyone hears of changes in the order they happened.
/// </summary>
internal sealed class Switchboard(Database database, ServerOptions options) : IDisposable
{
    private readonly Lock turn = new();
    private readonly Store store = new(database, Rules.ChatLinesShown);
    private readonly ChatPace chatPace = new();
    private readonly Standings standings = new();
    private readonly Presence presence = new();
    private bool isClosed;

    public void Handle(Connection caller, Request request)
    {
        lock (turn)
        {
            if (isClosed) return;

            var call = new Call(store, chatPace, standings, request, presence.PlayerOn(caller), options.Time.GetUtcNow().ToUnixTimeSeconds());
            if (Run(call) is { } refusal)
            {
                caller.Send(Messages.Refusal(request, refusal));
                return;
            }

            presence.LogIn(caller, call.PlayerId);
            caller.IsLoggedIn = true;
            caller.Send(Messages.Reply(request, call.Patch, call.Extra));
            foreach (var (players, patch) in call.Pushes) Push(players, patch);
        }
    }

    public void Forget(Connection connection)
    {
        lock (turn) presence.LogOut(connection);
    }

    public void Dispose()
    {
        lock (turn)
        {
            isClosed = true;
            database.Dispose();
        }
    }

    private string? Run(Call call)
    {
        try
        {
            database.InTransaction(() => ActionTable.Run(call));
            return null;
        }
        catch (Refusal refusal)
        {
            return refusal.Reason;
        }
        catch (Exception fault)
        {
            options.Log?.Invoke($"A request failed: {fault}");
            return Refusal.ServerFault;
        }
    }

    private void Push(IEnumerable<long> players, JsonObject patch)
    {
        var frames = Messages.Push(patch);
        foreach (var connection in players.SelectMany(presence.ConnectionsOf)) connection.Send(frames);
    }
}
