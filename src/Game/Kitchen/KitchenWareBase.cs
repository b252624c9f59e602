namespace Zelmora.Game.Kitchen;

/// <summary>The configuration of one station at one upgrade level.</summary>
public sealed class KitchenWareBase
{
    public KitchenWareBase(string kitchenWareId, int level)
    {
        var row = KitchenKeys.Row(kitchenWareId);
        KitchenWareId = kitchenWareId;
        CookingTime = row.CookTime[level];
        PastePotTime = row.PasteTime[level];
        MeanwhileNum = row.Count[level];
        UnLockStage = row.Stage;
    }

    public string KitchenWareId { get; }

    public float CookingTime { get; }

    /// <summary>The seconds after which cooked food burns.</summary>
    public float PastePotTime { get; }

    /// <summary>How many slots are in use.</summary>
    public int MeanwhileNum { get; }

    public int UnLockStage { get; }
}
