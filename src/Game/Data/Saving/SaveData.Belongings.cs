namespace Zelmora.Game.Data.Saving;

// Currencies, boosters, cupcakes and lives.
public sealed partial class SaveData
{
    public int UserCoins { get; set; }
    public int UserCoinsMap2 { get; set; }
    public int UserDiamonds { get; set; }
    public int SuperPotNum { get; set; }
    public int DoubleIncomeNum { get; set; }
    public int QuickCookNum { get; set; }
    public int ExtraCustomerNum { get; set; }
    public int ExtraTimeNum { get; set; }
    public int FreezeCandy { get; set; }
    public int RelifeNum { get; set; }
    public int AutoServe { get; set; }

    /// <summary>Cupcakes collected from the menu's cupcake item.</summary>
    public int SmileCakeNum { get; set; }

    public int CakeCupLevel { get; set; }
    public DateTime LastGetCakeTime { get; set; }

    /// <summary>The stock of the SmileCake booster, which the cake cart makes.</summary>
    public int PropCakeNum { get; set; }

    public int PropCakeLevel { get; set; }
    public DateTime PropCakeGetTime { get; set; }

    /// <summary>Lives, as last counted.</summary>
    public int UserEnergy { get; set; }

    /// <summary>When all lives are back.</summary>
    public DateTime UserEnergyTime { get; set; }

    /// <summary>When the current spell of infinite life began.</summary>
    public DateTime InfiniteLifeTime { get; set; }

    /// <summary>How long it lasts, in seconds.</summary>
    public float InfiniteTimeFloat { get; set; }

    public int PiggyBankLevel { get; set; }
    public int PiggyBankDiamondsHave { get; set; }

    /// <summary>When the piggy bank last became full.</summary>
    public DateTime PiggyBankRefreshTime { get; set; }
}
