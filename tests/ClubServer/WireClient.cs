using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zelmora.Game.Online.Records;

namespace Zelmora.Tests.ClubServer;

/// <summary>A player on a bare socket. Whatever arrives is checked for size and merged into the game's own mirror.</summary>
public sealed class WireClient : IDisposable
{
    // Where in the text each token stood is never asked, and would be a note on every one of them.
    private static readonly JsonLoadSettings Unplaced = new() { LineInfoHandling = LineInfoHandling.Ignore };

    private readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true, ReceiveTimeout = 30_000 };
    private int lastNumber;

    public WireClient(EndPoint server, IPAddress? from = null)
    {
        if (from is not null) socket.Bind(new IPEndPoint(from, 0));
        socket.Connect(server);
        Stream = new NetworkStream(socket, ownsSocket: true);
    }

    public NetworkStream Stream { get; }

    public ServerData Mirror { get; set; } = new();

    /// <summary>
    /// When set, every frame that arrives is also kept here as it came. Off by default: a client that asks in a loop would
    /// otherwise hold every reply, and the collector would copy them all again and again.
    /// </summary>
    public List<string>? Kept { get; set; }

    /// <summary>The mirror, once every push sent so far has arrived.</summary>
    public ServerData Now
    {
        get
        {
            Ask("ping");
            return Mirror;
        }
    }

    public static byte[] Frame(byte[] payload)
    {
        var header = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(header, payload.Length);
        return [.. header, .. payload];
    }

    public static byte[] Frame(string json) => Frame(Encoding.UTF8.GetBytes(json));

    public static byte[] Frame(string action, object? body, int number) =>
        Frame(JsonConvert.SerializeObject(new { a = action, d = body, h = $"{number}" }));

    public static string ReadFrame(Stream stream)
    {
        var header = new byte[4];
        stream.ReadExactly(header);
        var payload = new byte[BinaryPrimitives.ReadInt32BigEndian(header)];
        Assert.InRange(payload.Length, 1, 16_384);
        stream.ReadExactly(payload);
        return Encoding.UTF8.GetString(payload);
    }

    public JToken Ask(string action, object? body = null)
    {
        Stream.Write(Frame(action, body, ++lastNumber));
        while (true)
        {
            var message = Receive();
            if ((string?)message["h"] == $"{lastNumber}") return message["d"]!;
        }
    }

    /// <summary>The reason for which the request is refused; null if it is not.</summary>
    public string? Try(string action, object? body = null) => (string?)Ask(action, body)["error"];

    public JObject Receive()
    {
        var text = ReadFrame(Stream);
        Kept?.Add(text);
        var message = JObject.Parse(text, Unplaced);
        Assert.False(HasNull(message), text);
        Mirror.Parse(message["d"]!["player"]);
        return message;
    }

    /// <summary>Throws away the pushes sent so far, unread.</summary>
    public void SkipPushes()
    {
        Stream.Write(Frame("ping", null, ++lastNumber));
        while (!ReadFrame(Stream).Contains("\"ping\"")) { }
    }

    public JToken LogIn(string name, int stages = 30, string? device = null) =>
        Ask("auth_login", new { device_id = device ?? $"device of {name}", default1 = new { lv = 4, name, avatar = 2, plots = stages } });

    public string Create(string name = "Buns", bool open = true, int stages = 20, string desc = "Fresh")
    {
        Assert.Null(Try("legion_create", new { name, desc, symbol = 305, is_open = open, required_level = stages }));
        return Mirror.legion_id.Value!;
    }

    public string? Join(string club) => Try("legion_join", new { legion_id = club });

    public string? Say(string msg) => Try("legion_chat", new { msg });

    public string AskForHearts()
    {
        Assert.Null(Try("legion_power_request"));
        return Mirror.legion.power_request.Value.Values.Single(request => request.requester_id == Mirror._id)._id!;
    }

    public string? Help(string request) => Try("legion_power_request_help", new { power_request_id = request });

    public void Dispose() => Stream.Dispose();

    private static bool HasNull(JToken token) =>
        token.Type == JTokenType.Null || (token is JContainer container && container.Children().Any(HasNull));
}
