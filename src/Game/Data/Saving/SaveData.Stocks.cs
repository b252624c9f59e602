using Zelmora.Game.Stage;

namespace Zelmora.Game.Data.Saving;

// The booster stocks by kind.
public sealed partial class SaveData
{
    /// <summary>Zero for a kind that is not kept in stock.</summary>
    public int StockOf(PropType booster) => AddStock(booster, 0);

    /// <summary>Changes a stock and gives its new size. A kind that is not kept in stock stays at zero.</summary>
    public int AddStock(PropType booster, int change) => booster switch
    {
        PropType.SuperPot => SuperPotNum += change,
        PropType.DoubleIncome => DoubleIncomeNum += change,
        PropType.QuickCook => QuickCookNum += change,
        PropType.ExtraCustomer => ExtraCustomerNum += change,
        PropType.ExtraTime => ExtraTimeNum += change,
        PropType.FreezeCandy => FreezeCandy += change,
        PropType.Relife => RelifeNum += change,
        PropType.AutoServe => AutoServe += change,
        PropType.SmileCake => PropCakeNum += change,
        _ => 0,
    };
}
