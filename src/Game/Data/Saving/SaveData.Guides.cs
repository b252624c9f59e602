namespace Zelmora.Game.Data.Saving;

// The tutorial, and the tips that are shown only once.
public sealed partial class SaveData
{
    /// <summary>The tutorial phase: 0 for a new player, -1 while the opening story is due, then the panels done.</summary>
    public int NewPlayerStep { get; set; }

    /// <summary>The step of the booster introduction.</summary>
    public int NewPropStep { get; set; }

    public int NeedShowDailyReward { get; set; }
    public int NeedShowLevel11 { get; set; }
    public int NeedShowProp { get; set; }
    public bool NeedShowComplete { get; set; }
    public bool isNoLoseCustomers { get; set; }
    public bool isNoOverCook { get; set; }
    public bool isNoDiscard { get; set; }
    public bool isFirstCoinsFail { get; set; }
    public bool isFirstPraisesFail { get; set; }
    public bool isFirstPlatesFail { get; set; }

    /// <summary>The tip on burnt food has been shown.</summary>
    public bool isFirstPaste { get; set; }

    /// <summary>The club tutorial has been done.</summary>
    public bool LegionGuide { get; set; }
}
