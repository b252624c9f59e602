namespace Zelmora.Game.Data.Saving;

/// <summary>The saved progress through stages and restaurants.</summary>
public sealed class UserStageData
{
    /// <summary>The map that the menu shows, counted from 1.</summary>
    public int UserMap { get; set; }

    /// <summary>By map, a mark from 1 to 3 for each stage. Only the developer panels create it.</summary>
    public Dictionary<int, List<int>>? MapStageLevel { get; set; }

    /// <summary>At index map - 1, how many stages that map's unlock nodes have opened.</summary>
    public List<int> CanPlayLevel { get; set; } = null!;

    /// <summary>The number of stages won in order; the newest playable stage is the one after it.</summary>
    public int NowLevel { get; set; }

    /// <summary>At index restaurant - 1, the replays for coins that were won there.</summary>
    public List<int> RestaurantLevel { get; set; } = null!;

    /// <summary>At index restaurant - 1, the stage id of its next replay for coins.</summary>
    public List<int> RestaurantDataStage { get; set; } = null!;
}

/// <summary>The saved count of one achievement.</summary>
public sealed class UserAchievementData(int enumIndex, int referenceValue)
{
    public int EnumIndex { get; set; } = enumIndex;
    public int Progress { get; set; }

    /// <summary>Cups claimed, 0 to 3.</summary>
    public int CupNum { get; set; }

    /// <summary>A cup has been reached and not yet claimed.</summary>
    public bool isReward { get; set; }

    /// <summary>What an achievement with a counting rule of its own remembers from its last count.</summary>
    public int ReferenceValue { get; set; } = referenceValue;
}

/// <summary>One of the two saved membership cards.</summary>
public sealed class VIPData
{
    public bool isPay { get; set; }
    public DateTime startTime { get; set; }
    public DateTime OverTime { get; set; }

    /// <summary>When the daily reward was last taken.</summary>
    public DateTime ReceiveTime { get; set; }
}
