using Zelmora.Game.Online.Mirror;

namespace Zelmora.Game.Online.Records;

/// <summary>A club.</summary>
public sealed class Legion : DBClass
{
    public string? _id;
    public string? name;
    public DBString desc = new();

    /// <summary>The badge: the number of its background times 100, plus the number of its icon.</summary>
    public DBInt symbol = new();

    public DBBool is_open = new();

    /// <summary>How many stages a player must have finished to join.</summary>
    public DBInt required_level = new();

    public string? leader;
    public string? leader_name;
    public int score;
    public int score_update_time;

    /// <summary>The number of members. A club read from a list may carry fewer <c>members</c>, or none.</summary>
    public int amount;

    public int created;
    public DBDictionary<Members> members = new();
    public DBDictionary<LegionRequestHeart> power_request = new();
    public DBDictionary<LegionRequestChat> chats = new();
}

/// <summary>A member of a club, or a ranked player.</summary>
public sealed class Members : DBClass
{
    public int help_num;
    public Basic basic = new();
    public Plots plots = new();
}

/// <summary>A line of club chat.</summary>
public sealed class LegionRequestChat : DBClass
{
    public string? _id;
    public string? legion_id;
    public string? player_id;
    public Basic basic = new();

    /// <summary>0 for a text, 1 when the author joined, 2 when the author left.</summary>
    public int msg_type;

    public string? msg;
    public int created;
}

/// <summary>A member's request for hearts.</summary>
public sealed class LegionRequestHeart : DBClass
{
    public string? _id;
    public string? legion_id;
    public string? requester_id;
    public Basic basic = new();

    /// <summary>Keyed by the ids of the players who have helped.</summary>
    public DBDictionary<DBString> helper_ids = new();

    public int max_helper;
    public int created;
}
