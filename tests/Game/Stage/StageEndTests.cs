/*
 * Covers the end of a stage from the last customer or the last second to the next scene. A win is
 * written to the save as soon as the stage is decided, and the dialog follows a little later, so
 * tests check the save first and the dialog after a wait. A loss passes through the offer to
 * continue, and declining it costs the life and opens the fail dialog. Several tests call
 * GameEndDialog.ShowDialog directly to reach the dialog's own effects without playing. A stage
 * without a number is stage 70, so 70 means won and 69 means not.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Engagement;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage;
using Zelmora.Game.Stage.Dialogs;

namespace Zelmora.Tests.Game.Stage;

public sealed class StageEndTests : StageTest
{
    [Fact]
    public void A_win_is_booked_when_the_last_customer_leaves_and_leads_back_to_the_menu()
    {
        Play(new() { Number = 5 });
        var coins = Save.UserCoins;
        // The combo coins are set by hand: 100 for the dish and 34 here make the 134 that is
        // booked.
        Stage.ComboCoins = 34;
        Game.ServeAll(price: 100);

        // Checked right after serving, before the dialog exists, so the booking cannot depend on
        // the player opening or closing it.
        Assert.Equal((5, coins + 134, 26, 1),
            (Save.UserStageData.NowLevel, Save.UserCoins, Save.PiggyBankDiamondsHave, Save.RestaurantStarNum[1]));
        Assert.Matches(@"^stage_end id=5 next_stage_id=6 time=\d+\.\d result=3 other_int1=0 other_int2=100$",
            Assert.Single(Sent("stage_end")));
        Game.Wait(2.4);
        Assert.Null(Game.Find("GameEndDialog"));

        Game.TapWhenReady("GameEndDialog/btn_Continue");
        // The dialog starts from the amount before the win and counts up, although the save
        // already holds the new one.
        Assert.Equal($"{coins}", TextOf("WinPanel/TopCoins/Text"));
        Game.Wait(1.5);
        Assert.Equal(($"{coins + 134}", "1"), (TextOf("WinPanel/TopCoins/Text"), TextOf("TopStars/Text")));
        Game.WaitForScene(SceneNames.Menu);
        // Still 5 lives, since a win takes none.
        Assert.Equal((5, 1), (Save.UserEnergy, Count(AchievementEnum.Overachiever)));
    }

    /// <summary>
    /// Stars go from 3 to 4 but stay at the cap of 20. A replay for money leaves them at 3 and
    /// raises the restaurant's level instead.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 4)]
    [InlineData(false, 20, 20)]
    [InlineData(true, 3, 3)]
    public void A_replay_opens_no_stage_and_earns_a_star_only_below_the_cap_and_not_for_money(bool isForMoney, int stars, int starsAfter)
    {
        Play(new() { Number = 5 }, save => (save.UserStageData.NowLevel, save.RestaurantStarNum[1]) = (30, stars));
        Game.Hub.isMoneryReward = isForMoney;
        Game.ServeAll();

        var progress = Save.UserStageData;
        Assert.Equal((30, starsAfter, isForMoney ? 1 : 0), (progress.NowLevel, Save.RestaurantStarNum[1], progress.RestaurantLevel[0]));
        Assert.InRange(progress.RestaurantDataStage[0], 101, 120);
    }

    [Fact]
    public void A_timed_stage_sends_more_customers_and_is_won_only_when_time_is_up()
    {
        Play(new() { Seconds = 25 });
        Game.ServeOne();
        Game.ServeOne();
        // Two customers are served and three more are due, so meeting the goal does not end a
        // timed stage.
        Assert.Equal((3, false), (Stage.ResidueCustomerNum, Stage.isGameOver));
        Assert.InRange(Game.WaitForCustomers().needFoods.Count, 2, 3);

        Game.WaitUntil(() => Stage.isGameOver);
        // The dish is one the customer still wants, so the refusal comes from the stage being
        // over.
        Assert.False(Serve(Stage.AllNeedFoods[0].needFoods[0]));
        WaitFor("WinPanel");
    }

    [Fact]
    public void Food_thrown_away_after_the_win_does_not_undo_its_faultless_run()
    {
        Play(new());
        // Nobody ordered ham and egg, so this dish is left over when the last customer goes.
        var leftover = Cook(FoodType.HamEgg).Node;
        Game.ServeAll();
        Game.Tap(leftover);
        Game.Tap(leftover);

        // The run without waste was counted at the win, before the taps threw the dish away.
        Assert.Equal((false, 1), (leftover.Active, Count(AchievementEnum.NoWaste)));
        WaitFor("WinPanel");
    }

    [Fact]
    public void A_declined_offer_fails_the_stage_once_and_costs_one_life()
    {
        Play(new() { Patience = 2 });
        Game.TapWhenReady("RelifeDialog/btn_Close", seconds: 20);
        WaitFor("FailPanel");

        Assert.Equal(("0/10", 4, 69), (TextOf("Progress/Text"), Save.UserEnergy, Save.UserStageData.NowLevel));
        // Reason 4 stands for a goal missed with the customers gone; a clock that ran out reports
        // 5.
        Assert.Contains("result=0 reason=4", Assert.Single(Sent("stage_end")));
        Assert.Equal(1, Count(AchievementEnum.TryAgain));
        Game.TapWhenReady("btn_Map");
        Game.WaitForScene(SceneNames.Menu);
        Assert.Empty(Sent("money_change"));
    }

    [Fact]
    public void A_retry_starts_afresh_with_the_boosters_chosen_for_it()
    {
        Play(new() { Patience = 2 }, _ => PropsManager.Instance.UseQuickCook(true));
        TapInTurn("RelifeDialog/btn_Close", "btn_Replay", "btn_SuperPot", "LevelInformationDiaLog/btn_Start");
        WaitFor("GoalsShowDIalog");

        // Quick cook was spent on the first try and is off in the second. The super pot is paid
        // for the retry, which takes its stock from 3 to 2.
        Assert.Equal((2, 2, false), (Save.QuickCookNum, Save.SuperPotNum, PropsManager.Instance.IsQuickCook));
        Game.ServeAll();
        WaitFor("WinPanel");
    }

    [Fact]
    public void A_retry_without_a_life_does_not_bring_the_lost_stage_back_to_life()
    {
        // Five lives take 2.5 hours to refill, 30 minutes apiece, so 110 minutes mean four are
        // missing. The one left goes with the loss, and the retry has none.
        Play(new() { Orders = Eggs(6), Patience = 3, Seconds = 20, Limit = LimitType.NoLoseCustomers },
            save => save.UserEnergyTime = Clock.Now.AddMinutes(110));
        TapInTurn("RelifeDialog/btn_Close", "btn_Replay", "LevelInformationDiaLog/btn_Start");
        // Longer than the stage's 20 seconds and the customers' patience, so a stage that came
        // back to life would show itself.
        Game.Wait(30);

        Assert.Equal(SceneNames.Game, Game.Scene);
        Assert.Null(Game.Find("RelifeDialog"));
        Assert.Empty(Street);
        Assert.Equal(1, Count(AchievementEnum.CarelessChef));
    }

    [Fact]
    public void Patience_that_runs_out_after_a_won_clock_loses_no_customer_and_keeps_the_streak_but_serves_nobody()
    {
        Play(new() { Seconds = 6, Orders = Eggs(3), Patience = 60 });
        // The quest starts at 0 with a target of 20, so the single customer served cannot complete
        // it and a wrong extra count would show.
        var served = DailyQuestManager.Instance.TodayQuestList;
        (served[0].GoalType, served[0].GoalValue, served[0].ProgressNum) = ((int)QuestType.ServerCustomer, 20, 0);
        Game.ServeOne();
        Game.WaitUntil(() => Stage.isGameOver);
        Assert.Equal(1, Count(AchievementEnum.VerveToServe));

        // The stage is already won when this customer runs out of patience, so leaving must count
        // neither as a loss nor as a customer served.
        Game.WaitForCustomers().time = 0.1f;
        Game.Wait(0.3);
        Assert.Equal((1, 0), (Count(AchievementEnum.VerveToServe), Count(AchievementEnum.CarelessChef)));
        Assert.Equal(1, served[0].ProgressNum);
        WaitFor("WinPanel");
    }

    [Fact]
    public void The_first_fail_of_a_goal_is_explained_before_the_fail_dialog()
    {
        // False means that the explanation is still owed. It then takes the place of the count for
        // TryAgain, which stays at 0.
        Play(new() { Patience = 2 }, save => save.isFirstCoinsFail = false);
        Game.TapWhenReady("RelifeDialog/btn_Close", seconds: 20);
        Game.Wait(2);
        Assert.Null(Game.Find("GameEndDialog"));

        Game.Tap(Vector2.Zero);
        WaitFor("FailPanel");
        Assert.Equal((true, 4, 0), (Save.isFirstCoinsFail, Save.UserEnergy, Count(AchievementEnum.TryAgain)));
    }

    [Fact]
    public void The_win_dialog_books_a_new_restaurant_and_its_sale_as_it_opens()
    {
        // Stage 20 is the last of its restaurant, so winning it unlocks the next one.
        Play(new() { Number = 20 });
        Game.ServeAll();
        WaitFor("GameEndDialog");

        Assert.Equal((true, 1), (Game.Hub.needUnlockNewRestaurant, Count(AchievementEnum.GrandpasWish)));
        Assert.Equal(Clock.Now, Save.TimeLimitTIme);
        // A repeated item or one outside 1 to 9 would bring the count below three.
        Assert.Equal(3, Save.TimeLimitPackageItemList.Where(item => item is >= 1 and <= 9).Distinct().Count());
    }

    /// <summary>
    /// Stages 12 and 36 set their own step, 1 and 2. Stage 47 has no lesson, so -1 stays.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 1)]
    [InlineData(36, -1, 2)]
    [InlineData(47, -1, -1)]
    public void A_win_makes_a_booster_lesson_due_only_at_its_own_stage(int stage, int step, int stepAfter)
    {
        Play(new() { Number = stage }, save => save.NewPropStep = step);
        GameEndDialog.ShowDialog(true, 0, 0, 0);
        Assert.Equal(stepAfter, Save.NewPropStep);
    }

    /// <summary>
    /// The dialog's 40 and 10 make 50. After two wins the video pays that once more, after three it
    /// pays it twice, 100.
    /// </summary>
    [Theory]
    [InlineData(2, 50)]
    [InlineData(3, 100)]
    public void A_watched_video_pays_the_coins_again_but_only_once(int winsSinceLast, int extra)
    {
        Play(new());
        GameEndDialog.ShowDialog(true, 40, 0, 10);
        (Game.Hub.FinishCount, Save.UserCoins) = (winsSinceLast, 0);
        Game.TapWhenReady("btn_Triple");
        Game.WaitUntil(() => Save.UserCoins > 0);
        // A repeated event must pay nothing more.
        EventCenter.Broadcast(EventDefine.GameEndTriple);

        Assert.Equal((extra, 0, 70), (Save.UserCoins, Game.Hub.FinishCount, Save.LastTripleLevel));
        Game.WaitForScene(SceneNames.Menu);
    }

    /// <summary>
    /// The same progress can differ by tier: 15 shows one in T2 and none in T1.
    /// </summary>
    [Theory]
    [InlineData(CountryLevelT.T1, 18, true)]
    [InlineData(CountryLevelT.T1, 19, false)]
    [InlineData(CountryLevelT.T1, 15, false)]
    [InlineData(CountryLevelT.T2, 15, true)]
    [InlineData(CountryLevelT.T3, 24, false)]
    [InlineData(CountryLevelT.T3, 25, true)]
    public void An_interstitial_follows_by_country_tier_and_progress(CountryLevelT tier, int finished, bool isShown)
    {
        // The stage played is one past the finished ones, and it is lost, so progress stays at the
        // row's number.
        Play(new() { Number = finished + 1 });
        Game.Hub.NowCountryT = tier;
        GameEndDialog.ShowDialog(false, 0, 0, 0);
        Game.TapWhenReady("btn_Map");
        Assert.Equal(isShown, Sent("ad").Length == 1);
    }
}
