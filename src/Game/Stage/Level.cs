using Zelmora.Game.Data.Tables;
using Zelmora.Game.Stage.Customers;

namespace Zelmora.Game.Stage;

/// <summary>One stage, built at start-up from its table row and shared by the menu, the dialogs and the stage controller.</summary>
public sealed class Level : DataModel
{
    public Goal Goal { get; init; } = new();

    /// <summary>The time limit, if there is one, always comes first.</summary>
    public List<Limit> Limits { get; init; } = [];

    public float MenuDensity { get; init; }
    public float WaitInterval { get; init; }
    public float CustomeWaitTime { get; init; }
    public int ComboAmount { get; init; }

    /// <summary>Seconds on the stage clock; 0 for an untimed stage.</summary>
    public float LevelTime { get; init; }

    public float Diffculty { get; init; }
    public int LevleDiamond { get; init; }
    public int LevleExp { get; init; }

    /// <summary>The map whose purse receives the stage's coins.</summary>
    public int MapId { get; init; } = 1;

    /// <summary>The stage number that the player sees.</summary>
    public int LevelId { get; init; }

    public int LevelIndex => 1;

    /// <summary>The key of the stage's customer row: 100 times the restaurant plus the stage's place in it.</summary>
    public int StageId { get; init; }

    public int StageNum => LevelId;
    public int restaurantID { get; init; }

    /// <summary>The customers in order of arrival; built anew for each attempt.</summary>
    public List<CustomerData> levelCustomers { get; set; } = [];

    public bool IsTimed => LevelTime != 0;
    public LimitType FirstLimit => Limits.Count > 0 ? Limits[0].LimitType : LimitType.None;

    public static Level From(Data.Tables.Stage row) => new()
    {
        Goal = new Goal((GoalType)row.CongGoalType, row.CongGoalNum),
        Limits =
        [
            .. row.LevelTime == 0 ? [] : new[] { new Limit(LimitType.TimeLimit, row.LevelTime) },
            .. row.AppendGoals.Where(kind => kind != 0).Select(kind => new Limit((LimitType)kind)),
        ],
        MenuDensity = row.MenuDensity,
        WaitInterval = row.WaitInterval,
        CustomeWaitTime = row.CustomeWaitTime,
        ComboAmount = row.ComboValue,
        LevelTime = row.LevelTime,
        Diffculty = row.Diffculty,
        LevleDiamond = row.Diamond,
        LevleExp = row.Exp,
        MapId = row.WorldMap,
        LevelId = row.StageNum,
        StageId = row.StageId,
        restaurantID = row.Restaurant,
    };

    public bool HasLimit(LimitType kind) => Limits.Exists(limit => limit.LimitType == kind);
}
