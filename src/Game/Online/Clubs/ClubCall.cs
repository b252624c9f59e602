using Newtonsoft.Json.Linq;
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Online.Link;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs;

/// <summary>
/// A request behind a button: tapping again sends nothing until the reply has come or the connection it went out on is gone.
/// A refusal shows a notice and has no other effect.
/// </summary>
internal sealed class ClubCall(ActionName action)
{
    private int? waitingOnConnection;

    public bool IsWaiting => waitingOnConnection == NetWorkManager.Instance.ConnectionNumber;

    /// <summary>For a request that may be on its way many times at once.</summary>
    public static void Send(ActionName action, object? body, Action<JToken> onAccepted) => new ClubCall(action).Send(body, onAccepted);

    /// <summary>Reads what a reply answers, beside its patch, into a new record.</summary>
    public static T ReadExtra<T>(JToken reply) where T : Mirror.DBClass, new()
    {
        var record = new T();
        record.Parse(reply["extra"]);
        return record;
    }

    public void Send(object? body, Action<JToken> onAccepted)
    {
        if (IsWaiting) return;

        waitingOnConnection = NetWorkManager.Instance.ConnectionNumber;
        NetWorkManager.Instance.NerWorkRequst(action, body, reply =>
        {
            waitingOnConnection = null;
            if (reply["error"] is JValue { Value: string { Length: > 0 } reason }) TipsDialog.ShowDialog(ClubText.Refusal(reason));
            else onAccepted(reply);
        });
    }
}
