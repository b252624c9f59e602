using Zelmora.Game.Online.Mirror;

namespace Zelmora.Game.Online.Records;

/// <summary>The mirror of the server's record of this player. It is filled only by merging what the server sends.</summary>
public sealed class ServerData : DBClass
{
    public Basic basic = new();
    public Plots plots = new();
    public string? _id;
    public string? device_id;
    public string? created;
    public int server_id;
    public bool online;
    public DBString legion_id = new();
    public DBString legion_name = new();
    public Legion legion = new();
    public int last_login;
    public int ip;

    /// <summary>When the player last asked for hearts, in Unix seconds.</summary>
    public DBInt last_power_request_time = new();

    /// <summary>Hearts that other members sent and the player has not yet collected.</summary>
    public DBDictionary<Respongifts> power_request_gifts = new();

    public bool HasClub => legion_id.IsActive && !string.IsNullOrEmpty(legion_id.Value);
}

/// <summary>A player's public card. The save keeps the player's own.</summary>
public sealed class Basic : DBClass
{
    public int lv;
    public string? name;
    public int avatar;
}

/// <summary>A player's progress; <c>plots</c> is the number of finished stages.</summary>
public sealed class Plots : DBClass
{
    public int plots;
    public int max_progress;
    public int update_time;
}

/// <summary>A heart that was sent to the player; <c>basic</c> is the card of its sender.</summary>
public sealed class Respongifts : DBClass
{
    public string? receiver_id;
    public string? sender_id;
    public Basic basic = new();
    public int num;
    public int created;
}
