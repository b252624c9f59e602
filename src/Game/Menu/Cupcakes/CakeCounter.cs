/*
 * Keeps the cupcake button's figures in step with the save. On attaches the component and places
 * its labels, and Start fills them and listens for RefreshCakeNumMenu. The countdown ends by
 * broadcasting that same event, which leads back to RefreshCakeNum.
 */
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Menu.Cupcakes;

/// <summary>Shows on the menu's cupcake button the stock, and the time to the next batch or a mark that it is ready.</summary>
public sealed class CakeCounter : Component
{
    private readonly Label text_CakeNum = Kit.Text("", 23).Named("text_CakeNum").Within(80).At(0, 3);
    private readonly Label text_CakeTime = Kit.LightText("", 22).Named("text_CakeTime").Within(100).At(0, 1);
    private readonly Picture timePill = Kit.DarkPill(112, 30).At(0, 62);

    /// <summary>
    /// The cast needs the component to sit on a RoundButton, as On arranges.
    /// </summary>
    private Badge CakeTips => ((RoundButton)Node).Badge;

    public static RoundButton On(RoundButton button)
    {
        var counter = new CakeCounter();
        return button.With(counter).Holding(
            Kit.Pill(96, 36).At(0, -44).Holding(counter.text_CakeNum),
            counter.timePill.Holding(counter.text_CakeTime));
    }

    public void RefreshCakeNum()
    {
        var save = SaveData.Instance;
        text_CakeNum.Text = $"{save.PropCakeNum} / {Cart.Now.AllNum}";
        CakeTips.Show(Cart.IsReady);
        timePill.Active = !Cart.IsReady;

        // Each refresh may start a countdown, so the earlier one must stop first or both would
        // write the same label.
        StopAllRoutines();
        if (!Cart.IsReady)
            StartRoutine(WallTimer.Run(save.PropCakeGetTime, Cart.BakingTime, ShowTime,
                () => EventCenter.Broadcast(EventDefine.RefreshCakeNumMenu)));
    }

    protected override void Start()
    {
        RefreshCakeNum();
        this.Listen(EventDefine.RefreshCakeNumMenu, RefreshCakeNum);
    }

    private void ShowTime(int seconds) => text_CakeTime.Text = WallTimer.Format(seconds);
}
