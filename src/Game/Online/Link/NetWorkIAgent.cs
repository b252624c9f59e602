namespace Zelmora.Game.Online.Link;

/// <summary>A connection to the game server, and the steps between a record and the bytes that travel on it.</summary>
public interface NetWorkIAgent
{
    void ConnectSevrer();

    void ReconnectServer();

    void DisCOnnectServer();

    void SendMessage(byte[] bytes);

    string LoadMessage(byte[] bytes);

    byte[] ChangeToMessage(string json);

    T? JsonToClass<T>(string json) where T : class;

    string ClassToJson<T>(T classTarget) where T : class;
}
