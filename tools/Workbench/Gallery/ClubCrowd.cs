/*
 * Plays a crowd of made-up players over one connection to the club server of a running game. As
 * logs a player in, and what Ask sends after that goes out under that login until the next As.
 * FoundClubs opens the connection, so it has to come before any other call. Ask blocks until its
 * reply arrives, which keeps the requests strictly in order, and Dispose hangs up.
 */
using System.Text;
using Newtonsoft.Json.Linq;
using Zelmora.Game.Online.Link;
using Zelmora.Game.Online.Records;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>Made-up players who fill a game's own club server, so that the gallery has something to show.</summary>
internal sealed class ClubCrowd(HeadlessGame game) : IDisposable
{
    private readonly TcpMessageClient client = new();

    public void Dispose() => client.Disconnect();

    /// <summary>Founds six clubs, and gives the id of the busy one.</summary>
    public string FoundClubs()
    {
        client.Connect(game.App.Services.Get<ILocalServer>().Locate);
        // The wait ends when the attempt is over, whether or not it succeeded. Without a
        // connection, the loop in Ask does not run and Ask throws.
        SpinWait.SpinUntil(() => !client.Connecting);

        Found("Noodle Nina", 2, 212, "深夜面馆", 203, "一碗热汤面，温暖每个夜晚。");
        Found("Captain Ahoy", 5, 148, "Salty Skippers", 506, "Fish, chips and fair winds.");
        Found("Granny Plum", 6, 96, "Cupcake Corner", 402, "Sprinkles are compulsory.");
        Found("小笼包", 4, 61, "蟹蟹你们", 304, "新手也欢迎！");
        Found("WWWWWWWWWWWWWWWW", 7, 33, "天下第一美味佳肴研究与品尝俱乐部", 7, "");
        var club = Found("Marco", 1, 305, "The Sunny Sides", 101,
            "Breakfast is the best meal of the day. We help every morning, so ask for hearts whenever you like!");
        // Each member needs a login of their own before joining, because a join names only the
        // club and not the player. Finn comes last, so the crowd is still logged in as Finn when
        // the id is returned.
        foreach (var (name, avatar, stages) in new[] { ("Old Basil", 3, 187), ("糖醋小排", 2, 120), ("Penny", 4, 74), ("Finn", 7, 28) })
            As(name, avatar, stages).Ask(ActionName.legion_join, new JoinClubRequestData { legion_id = club });
        return club;
    }

    public ClubCrowd As(string name, int avatar, int stages)
    {
        // The name doubles as the device id, so a second call with the same name logs in under the
        // same id as the first.
        Ask(ActionName.auth_login, new LoginData { device_id = name, default1 = new() { name = name, avatar = avatar, plots = stages } });
        return this;
    }

    public JToken Ask(ActionName action, object? body = null)
    {
        client.Send(Encoding.UTF8.GetBytes(JsonTypedSerializer.ConvertToJson(new Requst { a = $"{action}", d = body, h = "1" }, true)));
        while (client.Connected)
        {
            // Only a data message with an "h" field counts as the reply; other events and messages
            // are taken off the queue and dropped. The value of "h" is not compared, which
            // suffices while one request at a time is waiting.
            if (!client.TryGetNextEvent(out var next)) Thread.Yield();
            else if (next.Type == ClientEventType.Data && Read(next.Payload) is var message && message["h"] is not null)
                return message["d"]!;
        }
        throw new IOException("The club server hung up.");
    }

    private static JObject Read(byte[] payload) => JObject.Parse(Encoding.UTF8.GetString(payload));

    private string Found(string leader, int avatar, int stages, string name, int symbol, string description)
    {
        var club = new CreatLegionData { name = name, desc = description, symbol = symbol, is_open = true, required_level = 20 };
        return (string)As(leader, avatar, stages).Ask(ActionName.legion_create, club)["player"]!["legion_id"]!;
    }
}
