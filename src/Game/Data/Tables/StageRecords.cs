namespace Zelmora.Game.Data.Tables;

/// <summary>One of the 760 stages: its goal, limits and rewards.</summary>
public sealed class Stage : DataModel
{
    /// <summary>Restaurant x 100 + the stage's place in it; the key of its row in the restaurant's customer table.</summary>
    public int StageId { get; set; }

    /// <summary>The number that the player sees, counted over the whole game.</summary>
    public int StageNum { get; set; }

    /// <summary>A <c>GoalType</c> value.</summary>
    public int CongGoalType { get; set; }

    public int CongGoalNum { get; set; }

    /// <summary>Further limits as <c>LimitType</c> values; a zero adds none.</summary>
    public int[] AppendGoals { get; set; } = [];

    /// <summary>The time limit in seconds; zero makes the stage untimed.</summary>
    public float LevelTime { get; set; }

    public float CustomeWaitTime { get; set; }
    public float MenuDensity { get; set; }
    public float WaitInterval { get; set; }
    public float Diffculty { get; set; }
    public int ComboValue { get; set; }
    public int Restaurant { get; set; }
    public int WorldMap { get; set; }
    public int Diamond { get; set; }
    public int Exp { get; set; }
}

/// <summary>Settings common to all stages. Only the first row is read.</summary>
public sealed class LevelDefaultConfiguration : DataModel
{
    /// <summary>Bonus coins by combo count - 1; the last one holds for longer combos.</summary>
    public int[] Combo { get; set; } = [];

    /// <summary>The number of stages by restaurant number; element 0 is 0.</summary>
    public int[] ChapterLevelNum { get; set; } = [];

    public int SuperPotUnlockLevel { get; set; }
    public int DoubleIncomeUnlockLevel { get; set; }
    public int QuickCookUnlockLevel { get; set; }
    public int AutoServeUnlockLevel { get; set; }
    public int FreezeCandyUnlockLevel { get; set; }
    public float[] CoinTip { get; set; } = [];
}

/// <summary>The experience curve: the row at index L - 1 belongs to player level L.</summary>
public sealed class UserLevelExp : DataModel
{
    public int UserLevel { get; set; }
    public int NeedExp { get; set; }
}

/// <summary>A hero whom the player can take into stages.</summary>
public sealed class HeroData : DataModel
{
    public int Id { get; set; }

    /// <summary>The number of stars shown.</summary>
    public int Quality { get; set; }

    public string Name { get; set; } = "";
    public string HeroDescribe { get; set; } = "";
    public string SkillName { get; set; } = "";
    public string SkillDescribe { get; set; } = "";
    public string ChineseName { get; set; } = "";
    public string ChineseSkillName { get; set; } = "";
    public string ChineseSkillDescribe { get; set; } = "";
}

/// <summary>The cupcake cart: the row at index k belongs to cart level k.</summary>
public sealed class CakeData : DataModel
{
    public int Id { get; set; }

    /// <summary>Cupcakes gained by one collection.</summary>
    public int AddNum { get; set; }

    /// <summary>The cart's capacity.</summary>
    public int AllNum { get; set; }

    /// <summary>The price of the next level.</summary>
    public int NeedDiamondNum { get; set; }

    public int MaxLevel { get; set; }
}

/// <summary>An unlock node of the older map. No table holds any.</summary>
public sealed class UnlockLevelConfiguration
{
    public int LevelNum { get; set; }
    public int UnlockNum { get; set; }
    public int UnlockMap { get; set; }
    public int UnlockLevel { get; set; }
}
