namespace Zelmora.Game.Stage;

/// <summary>The boosters. The numbers are also their reward ids and their rows in the booster shop table.</summary>
public enum PropType
{
    SuperPot = 0,
    DoubleIncome = 1,
    QuickCook = 2,
    ExtraCustomer = 3,
    ExtraTime = 4,
    FreezeCandy = 5,
    Relife = 6,
    AutoServe = 7,
    SmileCake = 8,
    InfiniteLife = 9,
}
