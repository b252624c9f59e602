namespace Zelmora.Game.Data.Tables;

/// <summary>An achievement with its three cups. Rows run in the order of <c>AchievementEnum</c>.</summary>
public sealed class AchievementData : DataModel
{
    public int ID { get; set; }
    public string Title { get; set; } = "";

    /// <summary>A format whose {0} is the current cup's target.</summary>
    public string Condition1 { get; set; } = "";

    public int Target1 { get; set; }

    /// <summary>Zero when there is no such cup.</summary>
    public int Target2 { get; set; }

    public int Target3 { get; set; }
    public int Target1Rewared { get; set; }
    public int Target2Rewared { get; set; }
    public int Target3Rewared { get; set; }

    /// <summary>The title in Chinese.</summary>
    public string Chinese { get; set; } = "";

    /// <summary>The condition in Chinese.</summary>
    public string Chinese1 { get; set; } = "";
}

/// <summary>The first reference value of an achievement; any but zero switches its special way of counting on.</summary>
public sealed class AchiReferenceValueData : DataModel
{
    /// <summary>The name of an <c>AchievementEnum</c> member.</summary>
    public string AchieveString { get; set; } = "";

    public int AchieveReferenceValue { get; set; }
}
