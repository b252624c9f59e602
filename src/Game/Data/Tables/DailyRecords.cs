namespace Zelmora.Game.Data.Tables;

/// <summary>A daily quest. The day's quests are saved whole, with their progress.</summary>
public sealed class DailyQuestData : DataModel
{
    public int Id { get; set; }
    public int Type { get; set; }
    public int QuestRank { get; set; }

    /// <summary>A <c>QuestType</c> value.</summary>
    public int GoalType { get; set; }

    public int GoalValue { get; set; }
    public int Rewardoins { get; set; }
    public int RewardDiamonds { get; set; }
    public int RewardActivity { get; set; }

    // Fields, because every property of a record is a column of its table.
    public int ProgressNum;
    public bool RewardState;
}

/// <summary>The weights of one quest in the daily draw.</summary>
public sealed class DailyQuestProbabilityData : DataModel
{
    public int Id { get; set; }

    /// <summary>Element r - 1 applies in restaurant r.</summary>
    public float[] RestaturtProbablity { get; set; } = [];
}

/// <summary>An activity chest of the daily quests. The week's chests are saved whole.</summary>
public sealed class ActivityPackageData : DataModel
{
    public int Id { get; set; }

    /// <summary>The activity points that open it.</summary>
    public int ActivityValue { get; set; }

    /// <summary>Reward ids that it always gives.</summary>
    public int[] PropTypeArray { get; set; } = [];

    public int[] PropNumArray { get; set; } = [];

    /// <summary>The pool from which <see cref="RandomNum"/> further rewards are drawn.</summary>
    public int[] RandomPropTypeArray { get; set; } = [];

    public int[] RandomPropNumArray { get; set; } = [];
    public int RandomNum { get; set; }

    /// <summary>True once claimed. A field, because every property of a record is a column of its table.</summary>
    public bool PackageState;
}

/// <summary>One day of the sign-in reward.</summary>
public sealed class DailyReward : DataModel
{
    public int ID { get; set; }

    /// <summary>"Coins", "Diamond", "Candy", "ExtraTime", "ExtraCustomer" or "Heart".</summary>
    public string Type1 { get; set; } = "";

    public int Num1 { get; set; }

    /// <summary>As <see cref="Type1"/>, or "NULL" for no reward.</summary>
    public string Type2 { get; set; } = "";

    public int Num2 { get; set; }
    public string Type3 { get; set; } = "";
    public int Num3 { get; set; }
}
