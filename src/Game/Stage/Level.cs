namespace Zelmora.Game.Stage;

/// <summary>One stage, built at start-up from its row of the stage table and shared by the menu, the dialogs and the stage controller.</summary>
public sealed class Level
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

    public bool IsTimed => LevelTime != 0;
    public LimitType FirstLimit => Limits.Count > 0 ? Limits[0].LimitType : LimitType.None;

    public bool HasLimit(LimitType kind) => Limits.Exists(limit => limit.LimitType == kind);
}
