/*
 * Opens the menu with chosen progress and checks what it unlocks, which pop-up it shows by itself
 * and how its timed offers count down. Save and Hub are changed either in the boot's edit or while
 * the menu is running, and MoveClock stands in for real waiting. After a jump of the clock a frame
 * must be stepped before the labels are read.
 */
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Menu.PreStage;

namespace Zelmora.Tests.Game.Menu;

public sealed class MenuSceneTests : MenuTest
{
    [Theory]
    [InlineData("btn_Upgrade", 5)]
    [InlineData("btn_Achievement", 5)]
    [InlineData("btn_DailyQuest", 5)]
    [InlineData("btn_Club", 20)]
    public void A_feature_opens_once_enough_stages_are_won(string button, int stages)
    {
        // One win too few brings up the lock notice. The win is then added to the running save, so
        // the second tap must pass without a reboot.
        OpenMenu(stages - 1);
        Tap(button);
        Assert.Contains($"stage {stages}.", TextOf("lockTxt"));

        Save.UserStageData.NowLevel++;
        Tap("btn_Close", button);
        Assert.False(IsOpen<LockTipDialog>());
    }

    /// <summary>
    /// The achievement goes before the gift package, and the package before the daily reward. At 15
    /// wins the rating request comes even before a package that is due, and at 9 nothing shows.
    /// </summary>
    [Theory]
    [InlineData(12, true, true, "AchievementButtomDialog")]
    [InlineData(12, false, true, "HelperGiftPackageDialog")]
    [InlineData(12, false, false, "DailyRewardDialog")]
    [InlineData(15, false, true, "RateUsDialog")]
    [InlineData(9, false, false, null)]
    public void The_first_pop_up_that_is_due_holds_back_the_later_ones(int stagesWon, bool hasCup, bool isPackDue, string? expected)
    {
        Game.BootToMenu(stagesWon, save =>
        {
            // An unseen landscape would be revealed first and keep the pop-ups away, as the next
            // test shows.
            Game.MarkLandscapesSeen();
            Hub.AcienementName = Hub.achievementDatas[0].ID;
            (Hub.isShowAcienementFinish, Hub.isFistOpen, save.LastSignInTime) = (hasCup, !isPackDue, new DateTime(2025, 12, 31));
        }).Wait(1.5);

        // SingleOrDefault throws when two dialogs are open, so this also proves that the others
        // were held back.
        Assert.Equal(expected, Game.App.Root.GetComponentsInChildren<Dialog>().SingleOrDefault()?.Node.Name);
    }

    [Fact]
    public void A_win_that_reveals_a_landscape_leaves_the_screen_to_it()
    {
        OpenMenu(6, save => (Hub.ShowJumpReward, save.RestaurantLandscapeUnLocks[1]) = (true, false));
        Game.Wait(6);

        Assert.False(Hub.ShowJumpReward);
        Assert.False(IsOpen<LevelInformationDiaLog>());
    }

    [Fact]
    public void A_finished_offer_goes_while_the_others_count_on()
    {
        OpenMenu(12, save =>
        {
            // The back offer runs 72 hours, so a start 71 hours ago leaves one hour, which the
            // jump of the clock below uses up.
            Hub.isBackPackage = Hub.isThreeDaysPackage = Hub.isPurchasePushPackage = true;
            (save.BackPackageTime, save.ThreeDaysPackageTime, save.PurchasePushPackageTime) =
                (Clock.Now.AddHours(-71), Clock.Now, Clock.Now);
        });
        Assert.Equal("00:59:59", TextOf("btn_Back/Text"));

        Hub.isPurchasePushPackage = false;
        Game.MoveClock(TimeSpan.FromHours(1));
        Game.Step();

        Assert.False(Shows("btn_Back") || Shows("btn_PurchasePush") || Shows("btn_LevelFinish"));
        Assert.Equal("70:59:59", TextOf("btn_ThreeDays/Text"));
        // Only an hour has passed since the saved start, so the menu itself must have set it back
        // beyond three days when the flag went down.
        Assert.True(Clock.Now - Save.PurchasePushPackageTime > TimeSpan.FromDays(3));
    }

    [Fact]
    public void The_new_player_offer_starts_over_when_it_ends_or_is_bought()
    {
        OpenMenu(12);
        Game.MoveClock(TimeSpan.FromHours(25));
        Game.Step(2);
        Assert.Equal("23:59:59", TextOf("btn_Sale/Text"));

        // Five hours into the new run the label would read about 19 hours; the broadcast brings it
        // back to a full day.
        Game.MoveClock(TimeSpan.FromHours(5));
        EventCenter.Broadcast(EventDefine.RefreshNewPlayerTime);
        Game.Step();
        Assert.Equal("23:59:59", TextOf("btn_Sale/Text"));
    }
}
