using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Online.Mirror;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Link;

// Numbered requests and their replies. Numbers and callbacks outlive a connection, and nothing times out.
public sealed partial class NetWorkManager
{
    private const string MaskedDeviceId = "********";

    // Where each token stood in the text is never asked, and would be a note on every one of them.
    private static readonly JsonLoadSettings Unplaced = new() { LineInfoHandling = LineInfoHandling.Ignore };

    private readonly Dictionary<string, Action<JToken>> CallBackdic = [];
    private int request_h = 1;
    private int unanswered;

    private static ServerData Player => MediumManager.Instance.serverDataOwner;

    /// <summary>Merges the patch that a reply carries into the mirror. It can be given as a request's whole callback.</summary>
    public static void MergePlayer(JToken reply) => Player.Parse(reply["player"]);

    /// <summary>Sends a request; while the link is down it is silently lost.</summary>
    /// <param name="callback">Gets the reply's body, which is always an object. Merging it is up to the callback.</param>
    public void NerWorkRequst(ActionName actionName, object? SendObj, Action<JToken> callback)
    {
        var number = (request_h++).ToString(CultureInfo.InvariantCulture);
        CallBackdic[number] = callback;
        var json = ClassToJson(new Requst { a = actionName.ToString(), d = SendObj, h = number });
        LogTraffic("        --Sendjson--        ", json);
        SendMessage(ChangeToMessage(json));
    }

    /// <summary>Fetches the club's heart requests and chat into the mirror.</summary>
    public void LoadChatData()
    {
        Fetch(ActionName.fetch_legion_power_request, "拉取帮助列表完成");
        Fetch(ActionName.fetch_legion_chat, "拉取聊天列表完成");

        void Fetch(ActionName action, string done) => NerWorkRequst(action, null, reply =>
        {
            MergePlayer(reply);
            Log.Info(done);
        });
    }

    private void LogIn()
    {
        var save = SaveData.Instance;
        var card = new LoginRequstData
        {
            lv = save.userInfo.lv,
            name = save.userInfo.name,
            avatar = save.userInfo.avatar,
            plots = save.UserStageData.NowLevel,
        };
        NerWorkRequst(ActionName.auth_login, new LoginData { device_id = save.userId, default1 = card }, reply =>
        {
            MergePlayer(reply);
            if (Player.legion_id.Value is not null) LoadChatData();
            Log.Info($"登录成功Legionid:{Player.legion_id.Value}");
        });
    }

    private void Dispatch(string text)
    {
        LogTraffic("Data: ", text);
        if (Read(text) is not { } message) return;

        var body = message["d"] as JObject ?? [];
        if (CallBackdic.Remove(JsonScalars.ToText(message["h"]), out var callback))
        {
            unanswered--;
            callback(body);
        }
        else
        {
            LogTraffic("收到服务器消息: ", body);
            MergePlayer(body);
        }
    }

    private static JObject? Read(string text)
    {
        try
        {
            // Left to itself, the reader would turn a chat line that looks like a date into a date.
            return JToken.Load(new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None }, Unplaced) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // The device id is all it takes to log in as this player.
    private static void LogTraffic(string heading, object traffic)
    {
        if (!App.Current.Diagnostics.IsLogEnabled) return;

        var line = heading + traffic;
        Log.Info(SaveData.Instance.userId is { Length: > 0 } id ? line.Replace(id, MaskedDeviceId, StringComparison.Ordinal) : line);
    }
}
