/*
 * Runs the bubble's cycle of waiting and paying. OpenBubble grows it into view and starts the
 * countdown; waitToReduceTime measures CollectionPeriod from the saved collection time, and
 * ShowReady then swaps the countdown for the collect button. GetReward pays LandCoinSum, saves the
 * new time and starts the countdown again. Restaurants count from 1 but their saved times from 0,
 * hence the index less one.
 */
using System.Globalization;
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Menu.Map;

// The bubble in which the open landscapes' coins are collected, once in every period.
public sealed partial class MenuBulidItem
{
    private const float BubbleGrowTime = 0.5f;
    private static readonly TimeSpan CollectionPeriod = TimeSpan.FromHours(4);

    public void RefreshNum()
    {
        foreach (var (i, mark) in landNumItem.Index())
            mark.Children[0].Active = i < LandNum;
        GetCoinTxt.Text = LandCoinSum.ToString(CultureInfo.InvariantCulture);
    }

    public void GetReward()
    {
        var hub = MediumManager.Instance;
        UserDataManager.Instance.AddCoins(hub.Map, LandCoinSum);
        // Saved before waitToReduceTime, which reads the start of the new period back from the
        // save.
        hub.Save.RestaurantOffLineRewards[restaurantIndex - 1] = Clock.Now;
        waitToReduceTime();
        EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        hub.JumpLevelReward();
    }

    private void OpenBubble()
    {
        if (LandNum == 0)
            return;

        OffLineRewardObj.Scaled(0).Shown(true).ScaleTo(1, BubbleGrowTime).Eased(Ease.OutFlash);
        waitToReduceTime();
    }

    private void waitToReduceTime()
    {
        var collectedAt = SaveData.Instance.RestaurantOffLineRewards[restaurantIndex - 1];
        ShowReady(false);
        // A running countdown is stopped by its name first, so two never write to TimeTxt
        // together.
        StopRoutine(nameof(waitToReduceTime));
        StartRoutine(WallTimer.Run(collectedAt, CollectionPeriod, ShowTimeLeft, () => ShowReady(true)), nameof(waitToReduceTime));
    }

    private void ShowTimeLeft(int seconds) => TimeTxt.Text = WallTimer.Format(seconds);

    private void ShowReady(bool isReady) => (BtnTimeBtn.Active, BtnGetReward.Active) = (!isReady, isReady);
}
