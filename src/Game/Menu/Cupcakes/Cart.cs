using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Menu.Cupcakes;

/// <summary>The rules of the cupcake cart, which bakes one batch in four hours and then waits for it to be collected.</summary>
public static class Cart
{
    public static readonly TimeSpan BakingTime = TimeSpan.FromHours(4);

    private const int DiamondsPerHour = 10;

    public static CakeData Now => MediumManager.Instance.CakeDatas[Save.PropCakeLevel];

    /// <summary>The cart after an upgrade; null at the top level.</summary>
    public static CakeData? Next => Save.PropCakeLevel < Now.MaxLevel ? MediumManager.Instance.CakeDatas[Save.PropCakeLevel + 1] : null;

    public static bool IsReady => WallTimer.IsOver(Save.PropCakeGetTime, BakingTime);

    /// <summary>The cupcakes that still fit.</summary>
    public static int Room => Math.Max(0, Now.AllNum - Save.PropCakeNum);

    /// <summary>Every hour that has been begun counts.</summary>
    public static int SkipPrice => ((int)(Save.PropCakeGetTime + BakingTime - Clock.Now).TotalHours + 1) * DiamondsPerHour;

    private static SaveData Save => SaveData.Instance;

    /// <summary>Takes as much of the batch as fits, and starts the next.</summary>
    public static void Collect()
    {
        (Save.PropCakeNum, Save.PropCakeGetTime) = (Math.Min(Save.PropCakeNum + Now.AddNum, Now.AllNum), Clock.Now);
        EventCenter.Broadcast(EventDefine.RefreshCakeNumMenu);
    }

    /// <summary>Makes the cart ready, for diamonds unless it is so already. False if the player has too few.</summary>
    public static bool TrySkip() =>
        IsReady || TryBuy(SkipPrice, "GetPropCake", () => Save.PropCakeGetTime = Clock.Now - BakingTime - TimeSpan.FromTicks(1));

    /// <summary>False if the player has too few diamonds.</summary>
    public static bool TryUpgrade() => TryBuy(Now.NeedDiamondNum, "PropCakeUp", () => Save.PropCakeLevel++);

    private static bool TryBuy(int price, string reason, Action deliver)
    {
        if (Save.UserDiamonds < price)
            return false;

        UserDataManager.Instance.ReduceDiamonds(price);
        EconomyEvents.Diamonds(reason, -price);
        deliver();
        EventCenter.Broadcast(EventDefine.RefreshCakeNumMenu);
        EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        return true;
    }
}
