/*
 * Plays the tutorial's lessons through and checks which one follows which, what is saved and which
 * events are reported. A test usually edits the save on the way to a named lesson, follows the
 * hand to a mask, and then finishes or disturbs the lesson. Two counters share a name:
 * Save.NewPlayerStep is the phase that lasts between sessions, Hub.NewPlayerStep the step within
 * the open panel. NewPropStep and LegionGuide track the booster and profile lessons apart from the
 * phases.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Menu.Settings;
using Zelmora.Game.Menu.Upgrades;
using Zelmora.Game.Stage;
using Zelmora.Game.Tutorial;
using Zelmora.Workbench.Bots;

namespace Zelmora.Tests.Game.Tutorial;

public sealed class LessonTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_who_follows_the_hand_passes_every_lesson_and_is_reported_in_order()
    {
        var player = new Player(game, Skill.Expert with { BuysUpgrades = false }, seed: 1);
        var phases = new List<int>();
        foreach (var stage in (int[])[1, 2, 3, 4, 5, 6, 7, 12, 13, 14, 15, 21, 22, 36, 37, 47, 48, 66, 67, 70, 235, 261, 280, 311])
        {
            // Stages 1 to 7 follow on from one another; after 7 the next to play would be 8, so 12
            // needs a jump.
            if (stage > game.Save.UserStageData.NowLevel + 1)
                JumpTo(stage);
            player.PlayStage(stage);
            phases.Add(game.Save.NewPlayerStep);
            player.ReturnToMenu();
        }

        // Distinct keeps the order of first appearance, so this checks the sequence of phases too,
        // while stages that teach nothing new merely repeat a value.
        Assert.Equal([1, 6, 9, 13, 14, 15, 201, 301, 601, 701, 702, 801, 900], phases.Distinct());
        Assert.Equal((-4, true), (game.Save.NewPropStep, game.Save.LegionGuide));
        Assert.Equal(
            "0102 0105 0100 0101 0104 0106 0107 0108 0109 0110 0111 0112 0113 0114 0115 0116 0117 0200 0200 0201 0202 0203 0204 0205 "
            + "0300 0301 0302 0303 0304 0305 0306 0307 0308 0309 0310 0311 0500 0501 0502 0503 0504",
            string.Join(' ', game.GuideEvents));
        // Every jump restarts the game, yet the whole record must hold one app_open, directly
        // before guide event 0105.
        var opening = Assert.Single(game.Events, sent => sent.Name == "app_open");
        Assert.Empty(opening.Parameters);
        Assert.Equal("guide id=0105", game.Events[game.Events.IndexOf(opening) + 1].ToString());
    }

    /// <summary>
    /// Each row starts at the phase where the one before it ends, and the number also names the
    /// panel and its mask.
    /// </summary>
    [Theory]
    [InlineData(201, 301)]
    [InlineData(301, 601)]
    [InlineData(601, 701)]
    [InlineData(701, 702)]
    [InlineData(702, 801)]
    [InlineData(801, 900)]
    public void An_introduction_ends_with_its_half_patient_guest_served(int phase, int next)
    {
        var guest = game.GoToLesson($"Panel{phase}").FollowHandTo($"P{phase}Mask2").Stage.AllNeedFoods[0];
        Assert.Equal(guest.waitTime / 2, guest.time);

        game.FinishLesson();

        // An empty order shows that the guest got the dish, and did not just run out of patience.
        Assert.Empty(guest.needFoods);
        Assert.Equal(next, game.Save.NewPlayerStep);
    }

    [Fact]
    public void The_profile_lesson_does_not_take_the_place_of_a_phase_and_leaves_the_editor_open()
    {
        game.GoToLesson("Panel9", save => save.LegionGuide = false).FinishLesson();
        // The profile lesson is still owed here: finishing Panel9 moves the phase to 9 but leaves
        // LegionGuide false, so the next session can show it.
        Assert.Equal((9, false), (game.Save.NewPlayerStep, game.Save.LegionGuide));

        game.Restart();
        game.GoToLesson("PanelLegion").FinishLesson().Wait(1);

        Assert.True(game.Save.LegionGuide);
        Assert.NotNull(Dialog.FindOpen<SettingDialog>());
        Assert.True(Dialog.HasDialogShowing());
    }

    [Fact]
    public void A_lesson_that_is_due_while_another_is_open_waits_its_turn()
    {
        game.GoToLesson("Prop1", save => save.NewPlayerStep = 13).FollowHandTo("Prop1Mask1");
        // Phase 13 is due while the booster lesson is open. Asking for it twice must still give
        // one lesson, which is why no guide is left after the two finishes below.
        NewPlayerDialog.ShowDialog(0);
        NewPlayerDialog.ShowDialog(0);
        game.Wait(3);
        Assert.Equal(13, game.Save.NewPlayerStep);

        game.FinishLesson().FinishLesson();

        Assert.Equal((-1, 14), (game.Save.NewPropStep, game.Save.NewPlayerStep));
        Assert.Null(game.Guide);
    }

    /// <summary>
    /// The first row has enough stages won but no stock; the second has three in stock but is one
    /// win short of the first row's 12.
    /// </summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(3, 11)]
    public void A_booster_that_is_out_of_stock_or_locked_stays_due_and_shows_nothing(int stock, int stagesWon)
    {
        game.GoToLesson("Prop1", save => (save.SuperPotNum, save.UserStageData.NowLevel) = (stock, stagesWon)).Wait(1);

        Assert.True(game.CanTap("btn_Start"));
        Assert.Equal(1, game.Save.NewPropStep);
    }

    [Fact]
    public void With_no_candy_the_freeze_lesson_is_passed_over()
    {
        // Without candy the panel cannot be played, so the phase must move on to 201 by itself and
        // the stage must start.
        game.GoToLesson("Panel16", save => save.FreezeCandy = 0).WaitForPlay();

        Assert.Null(game.Guide);
        Assert.Equal(201, game.Save.NewPlayerStep);
    }

    [Fact]
    public void The_upgrade_lesson_frames_a_row_with_a_level_left_and_goes_back_to_it_if_its_dialog_is_closed()
    {
        // Level 2 is the top, so the first row has nothing left to buy and the lesson must frame
        // the next one.
        game.GoToLesson("Panel7", save => save.DiningItemList[0][0] = 2).FollowHandTo("P8Mask2").Wait(1);
        var upgrade = Dialog.FindOpen<FoodUpgradeDialog>()!;
        Assert.Equal(KitchenKeys.Of(1, "BenedictCooker"), upgrade.dialogContext.foodUpgradeDataNow.FoodId);

        upgrade.Close();
        game.Wait(1);
        // Closing the dialog takes the lesson back to the step that opens it, so the player can
        // still finish.
        Assert.Equal(("P8Mask1", 1), (game.Guide?.Step?.Mask, game.Hub.NewPlayerStep));

        Assert.Equal(8, game.FinishLesson().Save.NewPlayerStep);
    }

    [Fact]
    public void A_player_who_has_spent_on_upgrades_already_is_shown_one_that_the_purse_still_pays_for()
    {
        var egg = UpgradeLevels.ItemsOf(1)[0];
        // The egg stands at level 1 and its next level costs UpgradeCash[2], so this purse is one
        // coin short of it.
        var purse = egg.UpgradeCash[2] - 1;
        game.GoToLesson("Panel7", save =>
        {
            save.DiningItemList[0][0] = 1;
            // Emptying the purse before adding to it makes the balance exact, whatever the player
            // had before.
            UserDataManager.Instance.ReduceCoins(1, UserDataManager.Instance.GetCoins(1));
            UserDataManager.Instance.AddCoins(1, purse);
        }).FollowHandTo("P8Mask2").Wait(1);

        var shown = Dialog.FindOpen<FoodUpgradeDialog>()!.dialogContext;
        Assert.NotEqual(egg.FoodId, shown.foodUpgradeDataNow.FoodId);
        // The level shown is the one owned, so the price to pay is that of the level above it; it
        // must be within the purse and not free.
        Assert.InRange(shown.foodUpgradeDataNow.UpgradeCash[shown.level + 1], 1, purse);
    }

    /// <summary>
    /// With all at level 2 the lesson passes without a tap or a report; with an empty purse the
    /// hand is still followed for two reported steps.
    /// </summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "0501 0502")]
    public void The_upgrade_lesson_ends_early_with_nothing_to_upgrade_or_nothing_to_pay_with(bool isAllUpgraded, string reported)
    {
        game.GoToLesson("Panel8", save =>
        {
            UserDataManager.Instance.ReduceCoins(1, UserDataManager.Instance.GetCoins(1));
            save.DiningItemList[0] = save.DiningItemList[0].ConvertAll(_ => isAllUpgraded ? 2 : 0);
        });
        if (isAllUpgraded)
            game.Wait(1);
        else
            game.FinishLesson();

        Assert.Equal((8, reported), (game.Save.NewPlayerStep, string.Join(' ', game.GuideEvents)));
        Assert.Null(game.Guide);
    }

    /// <summary>Comes back another day as a player who has won all earlier stages, with a kitchen good enough to win this one.</summary>
    private void JumpTo(int stage)
    {
        // A stage is open when the one before it is won, so stage 12 needs NowLevel 11. The map
        // must match as well, since later stages lie in other restaurants.
        var (save, level) = (game.Save, LevelLoad.Instance.Find(stage)!);
        (save.UserStageData.NowLevel, save.UserStageData.UserMap) = (stage - 1, level.MapId);
        // Restaurants count from 1 and the saved lists from 0; within a list, levels stand in the
        // order of ItemsOf.
        save.DiningItemList[level.restaurantID - 1] = UpgradeLevels.ItemsOf(level.restaurantID).ConvertAll(item => item.MaxLevel);
        game.Restart(away: TimeSpan.FromDays(1));
    }
}
