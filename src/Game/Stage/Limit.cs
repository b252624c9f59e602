namespace Zelmora.Game.Stage;

/// <summary>What a stage can forbid. The numbers are those of the stage table.</summary>
public enum LimitType
{
    None = 100,
    TimeLimit = 1,
    NoLoseCustomers = 2,
    NoOverCook = 3,
    NoDiscard = 4,
    NoWrongDish = 5,
}

/// <summary>One limit of a stage; <paramref name="Num"/> is the seconds of a time limit and 0 for every other kind.</summary>
public sealed record Limit(LimitType LimitType, float Num = 0);
