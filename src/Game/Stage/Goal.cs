namespace Zelmora.Game.Stage;

/// <summary>What a stage counts towards its goal. The numbers are those of the stage table.</summary>
public enum GoalType
{
    Coins = 0,
    Plates = 1,
    Praises = 2,
    ComboAmount = 3,
}

/// <summary>What must be reached to win a stage.</summary>
public sealed record Goal(GoalType GoalType = GoalType.Coins, int Num = 0);
