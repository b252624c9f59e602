/*
 * Follows the stage card from the menu into a stage and back, checking boosters, tabs, the
 * landscape pin and replays for money. isMoneryReward marks such a replay; it has to be set while
 * the replay is played and cleared after a refusal or the return. Stages are entered through the
 * start button and left by a win, by ReturnMenu or by closing the card, and WaitForScene must
 * follow because scenes do not change at once.
 */
using Zelmora.Game.Menu.PreStage;
using Zelmora.Game.Stage;

namespace Zelmora.Tests.Game.Menu;

public sealed class PreStageTests : MenuTest
{
    [Fact]
    public void It_cannot_be_closed_at_once_and_closing_drops_the_chosen_boosters()
    {
        OpenMenu(30, save => save.SuperPotNum = 1);
        Game.Tap("btn_Play");
        Game.Wait(0.3);
        // This tap lands outside the card 0.3 seconds after it was asked for. Game.Tap is used
        // because the Tap helper waits 0.6 seconds more.
        Game.Tap(new Vector2(-800, 440));
        Assert.True(IsOpen<LevelInformationDiaLog>());

        Tap("btn_SuperPot", "btn_Close");
        Assert.False(IsOpen<LevelInformationDiaLog>() || PropsManager.Instance.IsChosen(PropType.SuperPot));
    }

    [Fact]
    public void The_upgrade_tab_stays_shut_for_the_first_five_stages()
    {
        OpenMenu(4);
        Tap("btn_Play", "upgradeBtn", "LockTipDialog/btn_Close");

        Assert.True(Shows("levelPanel"));
        Assert.False(Shows("upgradePanel"));
    }

    [Fact]
    public void The_pin_stands_at_the_next_landscapes_share_of_the_restaurant()
    {
        OpenMenu(25);
        Tap("btn_Play");
        // nextUnlockLand is the index of the latest landscape revealed, so the next one stands one
        // further.
        var unlock = Hub.RestaurantLandscapeDatas[Save.nextUnlockLand + 1].UnlockLevel;
        // Restaurant 2 has the 40 stages after stage 20, spread over a bar 540 wide and centred on
        // 0. An unlock at stage 40 would give 20 / 40 * 540 - 270 = 0, the middle.
        Assert.Equal((unlock - 20) / 40f * 540 - 270, Game.Find("lansTarget")!.X, 0.01);

        Tap("landUnlockBtn");
        Assert.StartsWith($"Reach stage {unlock} ", TextOf("infTxt"));
    }

    [Fact]
    public void A_refused_replay_for_money_does_not_turn_the_next_stage_into_one()
    {
        // A refill time a day ahead leaves no life to start with, so the start is refused and the
        // game stays in the menu.
        OpenMenu(25, save => save.UserEnergyTime = Clock.Now.AddDays(1));
        StageEntry.Offer(LevelLoad.Instance.Find(1)!, isMoneyReward: true);
        Tap("btn_Start");

        Assert.Equal((SceneNames.Menu, false), (Game.Scene, Hub.isMoneryReward));
    }

    [Fact]
    public void The_stage_that_the_cupcake_lesson_leads_to_is_played_for_its_star()
    {
        OpenMenu(18);
        Hub.OutToOpenLevelInfo(0.64f, 19);
        Game.Wait(1);
        Tap("btn_Start");
        Game.WaitForScene(SceneNames.Game);
        Assert.False(Hub.isMoneryReward);

        // Stage 19 lies in the first restaurant, so RestaurantStarNum is indexed by the
        // restaurant's number, unlike RestaurantDataStage, which counts from 0.
        var stars = Save.RestaurantStarNum[1];
        Game.ServeAll(price: 1000);
        Assert.Equal((19, stars + 1), (Save.UserStageData.NowLevel, Save.RestaurantStarNum[1]));
    }

    [Fact]
    public void A_replay_for_money_comes_back_to_its_own_restaurant()
    {
        // With 400 wins the menu opens on map 2, while the replayed stage 1 belongs to map 1, so
        // the return has to change the map.
        OpenMenu(400);
        StageEntry.Offer(LevelLoad.Instance.Find(1)!, isMoneyReward: true);
        Tap("btn_Start");
        Game.WaitForScene(SceneNames.Game);
        Assert.True(Hub.isMoneryReward);

        LevelLoad.ReturnMenu(isFinish: false);
        Game.WaitForScene(SceneNames.Menu);
        Game.Step(3);
        Assert.Equal((1, false), (Hub.Map, Hub.isMoneryReward));
        Assert.True(Game.CanTap("Building1"));
    }

    [Fact]
    public void A_replay_with_no_life_leaves_the_finished_stage_alone_and_closing_returns_to_the_menu()
    {
        // One second is too short to earn 9999 coins, so the stage is lost.
        Game.EnterStage(new StageSketch { Number = 21, Seconds = 1, Goal = new(GoalType.Coins, 9999) },
            save => save.UserEnergyTime = Clock.Now.AddMinutes(110)).WaitForPlay();
        Tap("RelifeDialog/btn_Close", "btn_Replay");
        // Read after the loss, so that a life taken by the refused replay would show as a
        // difference.
        var refill = Save.UserEnergyTime;

        Tap("btn_Start");
        Game.Wait(5);
        Assert.Equal((SceneNames.Game, true, refill), (Game.Scene, Game.Stage.isGameOver, Save.UserEnergyTime));

        Dialog.FindOpen<LevelInformationDiaLog>()!.CloseDialog();
        Game.WaitForScene(SceneNames.Menu);
    }
}
