using System.Text.Json;
using System.Text.Json.Nodes;
using Zelmora.ClubServer.Wire;

namespace Zelmora.ClubServer.Actions;

/// <summary>
/// The lists of the best, which every ranking shows alike. Each is built once and then sent as it was written until anything at
/// all is stored, so a crowd that keeps looking at them costs the count of each one's own place and not fifty rows every time.
/// </summary>
internal sealed class Standings
{
    private readonly Dictionary<string, (long Changes, JsonElement List)> lists = [];

    /// <summary>The list of the call's action, built by <paramref name="build"/> when none is kept from after the last change.</summary>
    public JsonObject Of(Call call, Func<JsonObject> build)
    {
        var changes = call.Store.Changes;
        if (!lists.TryGetValue(call.Action, out var kept) || kept.Changes != changes)
            lists[call.Action] = kept = (changes, Messages.Written(build()));
        return JsonObject.Create(kept.List)!;
    }
}
