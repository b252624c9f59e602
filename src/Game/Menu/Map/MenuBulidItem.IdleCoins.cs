using System.Globalization;
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Menu.Map;

// The bubble in which the open landscapes' coins are collected, once in every period.
public sealed partial class MenuBulidItem
{
    private const double CollectionPeriod = 4 * 60 * 60;
    private const float BubbleGrowTime = 0.5f;

    public static string TimeFormatInHrsMinSec(int seconds) =>
        FormattableString.Invariant($"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");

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
        hub.Save.RestaurantOffLineRewards[restaurantIndex - 1] = Clock.Now;
        StartCountdown();
        EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        hub.JumpLevelReward();
    }

    private void OpenBubble()
    {
        if (LandNum == 0)
            return;

        OffLineRewardObj.Scaled(0).Shown(true).ScaleTo(1, BubbleGrowTime).Eased(Ease.OutFlash);
        StartCountdown();
    }

    private void StartCountdown()
    {
        StopRoutine(nameof(waitToReduceTime));
        StartRoutine(waitToReduceTime(), nameof(waitToReduceTime));
    }

    private IEnumerable<Wait> waitToReduceTime()
    {
        var collectedAt = SaveData.Instance.RestaurantOffLineRewards[restaurantIndex - 1];
        double SecondsLeft() => CollectionPeriod - (Clock.Now - collectedAt).TotalSeconds;

        (BtnTimeBtn.Active, BtnGetReward.Active) = (true, false);
        var shown = -1;
        for (var left = SecondsLeft(); left >= 0; left = SecondsLeft())
        {
            if ((int)left != shown)
                TimeTxt.Text = TimeFormatInHrsMinSec(shown = (int)left);
            yield return Wait.Frame;
        }

        TimeTxt.Text = TimeFormatInHrsMinSec(0);
        (BtnTimeBtn.Active, BtnGetReward.Active) = (false, true);
    }
}
