using System.Net;
using System.Text;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Link;

/// <summary>
/// The one connection to the game server. It logs in whenever it connects, and never retries by itself:
/// once down it stays down until the player asks to reconnect.
/// </summary>
public sealed partial class NetWorkManager : MonoSingleton<NetWorkManager>, NetWorkIAgent
{
    private const int ProductionPort = 1201;
    private const int SandboxPort = 1200;

    private readonly TcpMessageClient client = new();

    public DevType DevType => Enum.TryParse<DevType>(GameSettings.Current.DevType, out var type) ? type : DevType.Sandbox;

    public string Ip => GameSettings.Current.ServerAddress;

    public int Port => DevType == DevType.Production ? ProductionPort : SandboxPort;

    public bool ConnectStaut => client.Connected;

    /// <summary>Counts the connections made, so that a caller can tell that the one its request went out on is gone.</summary>
    public int ConnectionNumber { get; private set; }

    /// <summary>Whether the next move is the server's. A game stepped faster than real time waits while it is.</summary>
    public bool IsWaitingForServer => client.Connecting || (ConnectStaut && unanswered > 0 && !client.HasEvents);

    /// <summary>
    /// Works out, once for the whole program and with no game running, how the wire's records are written and read: done by the
    /// first log-in, it would stall a frame of the title.
    /// </summary>
    public static void PrepareWire() => JsonTypedSerializer.LoadJsonText<LoginData>(
        JsonTypedSerializer.ConvertToJson(new LoginData { default1 = new LoginRequstData() }, isCompressed: true));

    public void ConnectSevrer()
    {
        client.Disconnect();
        ReconnectServer();
    }

    public void ReconnectServer()
    {
        if (FindServer() is { } locate && !client.Connect(locate)) Log.Info("Already connected or connecting");
    }

    public void DisCOnnectServer() => client.Disconnect();

    public void SendMessage(byte[] bytes)
    {
        var isSent = client.Send(bytes);
        if (isSent) unanswered++;
        Log.Info($"send    {isSent}");
    }

    public string LoadMessage(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public byte[] ChangeToMessage(string json) => Encoding.UTF8.GetBytes(json);

    public T? JsonToClass<T>(string json) where T : class => JsonTypedSerializer.LoadJsonText<T>(json);

    public string ClassToJson<T>(T classTarget) where T : class => JsonTypedSerializer.ConvertToJson(classTarget, isCompressed: true);

    protected override void Start() => ConnectSevrer();

    protected override void FixedUpdate()
    {
        if (!ConnectStaut) return;

        while (client.TryGetNextEvent(out var msg))
        {
            switch (msg.Type)
            {
                case ClientEventType.Connected:
                    Log.Info("Connected");
                    (ConnectionNumber, unanswered) = (ConnectionNumber + 1, 0);
                    LogIn();
                    break;
                case ClientEventType.Data:
                    Dispatch(LoadMessage(msg.Payload));
                    break;
                case ClientEventType.Disconnected:
                    Log.Info("Disconnected");
                    ReconnectServer();
                    return;
            }
        }
    }

    protected override void OnDestroy() => DisCOnnectServer();

    private Func<EndPoint?>? FindServer()
    {
        var (address, port) = (Ip, Port);
        if (address != "") return () => new DnsEndPoint(address, port);

        return App.Current.Services.Find<ILocalServer>() is { } local ? local.Locate : null;
    }
}
