/*
 * Adds a fixed amount of cupcakes to SmileCakeNum each time a wait of Cart.BakingTime is over.
 * Build makes the component together with its nodes; Start then reads the amount for the saved
 * level and begins the countdown, whose end swaps the clock for the collect button. GetCake stamps
 * LastGetCakeTime before it calls CountDown, which measures the new wait from that time.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu.Cupcakes;

/// <summary>The collector that came before the cart. It keeps a stock of its own, and no screen carries it now.</summary>
public sealed class CupCakeItem : Component
{
    private const int MostCupcakes = 40;

    private readonly Label CakeNum = Kit.LightText("", 30).Named("CakeNum");
    private readonly Label TimeText = Kit.LightText("", 26).Named("TimeText");
    private readonly Node TimeObj = Kit.DarkPill(170, 44).Named("TimeObj");
    private readonly Node UpObj = Kit.Icon(Icons.Upgrade, 52).Named("UpObj");
    /// <summary>
    /// Assigned in Build, because its click handler needs the item to exist first.
    /// </summary>
    private Node btn_GetCake = null!;
    private int amount;

    private static MediumManager Hub => MediumManager.Instance;
    private static SaveData Save => SaveData.Instance;

    [Template("Prefabs/CupCakeItem")]
    public static Node Build()
    {
        var item = new CupCakeItem();
        return new Node(nameof(CupCakeItem)).With(item).Holding(
            Kit.IconButton("btn_OpenCakeDialog", "Menu/Cart/cart-0", CakeDialog.ShowDialog, 200),
            item.UpObj.At(84, 70).Bobbing(),
            item.CakeNum.At(70, -60),
            item.TimeObj.At(0, -124).Holding(item.TimeText),
            item.btn_GetCake = Kit.GreenButton("btn_GetCake", Texts.Get("CakeDialog", 4), item.GetCake, 190, 68).At(0, -130));
    }

    public void GetCake()
    {
        MenuLessons.Advance(MenuLessons.Cupcakes, 1);
        // The sum before the cap, which also picks the last event: 38 and 5 make 43, so 40 are
        // saved and cake_over is sent, while exactly 40 still counts as cake_get.
        var total = Save.SmileCakeNum + amount;
        Save.SmileCakeNum = Math.Min(total, MostCupcakes);

        var analytics = AnalyticsEventManager.Instance;
        analytics.TrackEvent("item_change", ("id", (int)PropType.SmileCake), ("type", "cake"),
            ("value", total < MostCupcakes ? amount : total - MostCupcakes), ("new_value", total),
            ("stage_id", Features.StagesFinished + 1));
        analytics.TrackEvent(total > MostCupcakes ? "cake_over" : "cake_get", ("id", Hub.GetBigLevel()));

        Save.LastGetCakeTime = Clock.Now;
        CountDown();
        EventCenter.Broadcast(EventDefine.RefreshCakeNumMenu);
    }

    protected override void Start()
    {
        this.Listen(EventDefine.AddCupCakeLevel, GetLevelAndNum);
        GetLevelAndNum();
        CakeNum.Text = $"x{amount}";
        CountDown();
    }

    /// <summary>
    /// The upgrade sign shows while a higher level exists: with five entries in NowCakeNum, at
    /// levels 0 to 3 but not at 4.
    /// </summary>
    private void GetLevelAndNum() =>
        (amount, UpObj.Active) = (Hub.NowCakeNum[Save.CakeCupLevel], Save.CakeCupLevel < Hub.NowCakeNum.Length - 1);

    private void CountDown()
    {
        ShowReady(false);
        // This ends every routine of the component, so any other routine added here would stop at
        // each collection too.
        StopAllRoutines();
        StartRoutine(WallTimer.Run(Save.LastGetCakeTime, Cart.BakingTime, seconds => TimeText.Text = WallTimer.Format(seconds),
            () => ShowReady(true)));
    }

    /// <summary>
    /// Button and clock share nearly the same place, so one is active exactly when the other is
    /// not.
    /// </summary>
    private void ShowReady(bool isReady) => (Hub.CanClickCake, btn_GetCake.Active, TimeObj.Active) = (isReady, isReady, !isReady);
}
