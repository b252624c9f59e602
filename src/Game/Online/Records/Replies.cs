using Zelmora.Game.Online.Mirror;

namespace Zelmora.Game.Online.Records;

/// <summary>The envelope of a reply: action, body, and the number of the request it answers.</summary>
public sealed class Response : DBClass
{
    public string? a;
    public Data d = new();
    public string? h;
    public int status;
}

/// <summary>The body of a reply: a patch of the player's record, and whatever else the action answers.</summary>
public sealed class Data : DBClass
{
    public ServerData player = new();
    public object? extra;
}

/// <summary>The "extra" of <see cref="ActionName.legion_fetch"/>: clubs to join.</summary>
public sealed class ShowLegionData : DBClass
{
    public DBDictionary<Legion> legions = new();
}

/// <summary>The "extra" of <see cref="ActionName.legion_info"/>.</summary>
public sealed class LegionInfoRespone : DBClass
{
    public Legion legion = new();
}

/// <summary>The "extra" of <see cref="ActionName.legion_rank"/>: the own club's place (0 for none) and the best clubs.</summary>
public sealed class RankLegionRespone : DBClass
{
    public DBInt rank = new();
    public DBDictionary<Legion> ranks = new();
}

/// <summary>The "extra" of <see cref="ActionName.plots_rank"/>: the own place and the best players.</summary>
public sealed class RankPlayerRespone : DBClass
{
    public DBInt rank = new();
    public DBDictionary<Members> ranks = new();
}
