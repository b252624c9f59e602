/*
 * Goes through the menu's self-opening dialogs once per call of ShowThoseDue, from top to bottom.
 * Each step tests its own flags in the hub or the save, and some also ask that no other dialog is
 * showing, so the order of the steps decides which one gets the screen.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Engagement.Achievements;
using Zelmora.Game.Engagement.Rating;
using Zelmora.Game.Engagement.SignIn;
using Zelmora.Game.Shop.Offers;
using Zelmora.Game.Shop.PiggyBank;

namespace Zelmora.Game.Menu;

/// <summary>
/// The dialogs that open by themselves on the menu, in their order. One that opens holds back those that need a clear screen.
/// </summary>
internal static class PopUps
{
    public const float Delay = 1;

    private const int FirstStageWithSignIn = 10;
    private const int StageThatShowsPack = 3;
    private static readonly TimeSpan PackShowingPeriod = TimeSpan.FromDays(3);

    public static bool IsRevealPending => Hub.needUnlockNewRestaurant || Hub.needUnlockNewLanscape;

    private static MediumManager Hub => MediumManager.Instance;
    private static SaveData Save => SaveData.Instance;
    /// <summary>
    /// Worked out at each read, so a dialog opened by an earlier step counts in a later one.
    /// </summary>
    private static bool IsScreenClear => !Dialog.HasDialogShowing() && !IsRevealPending;

    public static void ShowThoseDue()
    {
        if (Hub.isShowAcienementFinish && IsScreenClear)
            AchievementButtomDialog.ShowDialog();

        // This step and the next do not ask for a clear screen, so they can open over another
        // dialog.
        if (Hub.isNeedShowPiggyAni)
            PiggyDIamondFullAniDialog.ShowDialog();

        if (!Save.isSubmitGrade && Features.StagesFinished is 15 or 25)
            RateUsDialog.ShowDialog();

        if (!Hub.isFistOpen && Save.newPlayerPackageShowNum > 0 && !Hub.needUnlockNewLanscape && !Dialog.HasDialogShowing())
            OfferNewPlayerPack();

        if (!Hub.isOpenDailyReward && Features.StagesFinished >= FirstStageWithSignIn && IsScreenClear && DailyRewardDialog.IsDue)
        {
            Hub.isOpenDailyReward = true;
            DailyRewardDialog.ShowDialog();
        }
    }

    private static void OfferNewPlayerPack()
    {
        // Set before the early return, so a pack that is held back also counts as this run's
        // attempt.
        Hub.isFistOpen = true;
        // Whole days, rounded towards zero. With a saved number of 3, a pack stamped an hour ago
        // leaves 2 days 23 hours, so 2: it is shown and 2 is saved. It then waits until the number
        // drops to 1.
        var daysLeft = (PackShowingPeriod - (Clock.Now - Save.NewPlayerPack)).Days;
        if (daysLeft >= Save.newPlayerPackageShowNum && Features.StagesFinished != StageThatShowsPack)
            return;

        Save.newPlayerPackageShowNum = daysLeft;
        HelperGiftPackageDialog.ShowDialog();
    }
}
