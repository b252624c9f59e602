using System.Net;
using System.Net.Sockets;
using Newtonsoft.Json.Linq;
using Zelmora.Game.Online.Link;
using Zelmora.Game.Online.Records;
using Zelmora.Tests.ClubServer;

namespace Zelmora.Tests.Game.Online;

/// <summary>A game in its menu, connected to a server that says only what the test tells it to.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private NetworkStream stream = null!;
    private int connections;

    public ScriptedServer(int stages = 37)
    {
        listener.Start();
        ILocalServer address = new FixedServer(listener.LocalEndpoint);
        Game = new HeadlessGame(new GameSetup { Platform = services => services.Provide(address) }).BootToMenu(stages);
        Game.Step();
        Accept();
    }

    public HeadlessGame Game { get; }

    public void Accept()
    {
        var socket = listener.AcceptSocket();
        (socket.NoDelay, socket.ReceiveTimeout) = (true, 20_000);
        stream = new NetworkStream(socket, ownsSocket: true);
        connections++;
        StepUntil(() => NetWorkManager.Instance.ConnectionNumber == connections);
    }

    public void HangUp()
    {
        stream.Dispose();
        Assert.True(SpinWait.SpinUntil(() => !NetWorkManager.Instance.ConnectStaut, 20_000));
    }

    /// <summary>The requests that the game has sent since the last call, as they were on the wire.</summary>
    public List<string> Sent()
    {
        NetWorkManager.Instance.SendMessage("end"u8.ToArray());
        List<string> requests = [];
        while (WireClient.ReadFrame(stream) is var text and not "end") requests.Add(text);
        return requests;
    }

    /// <summary>The one request sent since the last call, which must be this action.</summary>
    public JObject Expect(ActionName action)
    {
        var request = JObject.Parse(Assert.Single(Sent()));
        Assert.Equal($"{action}", request["a"]);
        return request;
    }

    public void Answer(JObject request, string body) => Say($"{{h: '{request["h"]}', d: {body}}}");

    public void Push(string player) => Say($"{{d: {{player: {player}}}}}");

    /// <summary>Sends messages, and runs the game until it has handled them.</summary>
    public void Say(params string[] messages)
    {
        var mirror = Game.Hub.serverDataOwner;
        var marker = mirror.server_id + 1;
        foreach (var message in messages.Append($"{{d: {{player: {{server_id: {marker}}}}}}}")) stream.Write(WireClient.Frame(message));
        StepUntil(() => mirror.server_id == marker);
    }

    public void Dispose()
    {
        Game.Dispose();
        stream.Dispose();
        listener.Dispose();
    }

    private void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Game.Step();
        return condition();
    }, 20_000));
}

/// <summary>A server that the test itself runs.</summary>
public sealed class FixedServer(EndPoint address) : ILocalServer
{
    public EndPoint Locate() => address;
}
