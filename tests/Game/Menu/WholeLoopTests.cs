/*
 * Drives the menu and the cooking stage together by taps, checking a win, its coins, an upgrade,
 * the next stage and a restart as one sequence. WinStage, the shared step, needs the stage window
 * to be open, plays with a fixed random seed and returns once the menu scene is back. The attempt
 * it returns carries the coins that the first test adds up.
 */
using Zelmora.Game.Engagement;
using Zelmora.Game.Menu.PreStage;
using Zelmora.Game.Menu.Story;
using Zelmora.Workbench.Bots;

namespace Zelmora.Tests.Game.Menu;

public sealed class WholeLoopTests : MenuTest
{
    [Fact]
    public void A_player_wins_upgrades_wins_again_and_goes_on_after_a_restart()
    {
        var price = Hub.KitchConfiglists[0].UpgradeCash[1];
        // The balance is exactly the upgrade price, so after the upgrade just the coins of the
        // first win remain. Starting from 6, one win offers Stage 8 and two offer Stage 9.
        OpenMenu(6, save => save.UserCoins = price);
        Tap("btn_Play");
        var first = WinStage();

        Game.WaitUntil(() => Game.App.Root.GetComponentsInChildren<JumpReward>().Count() == 2, seconds: 1);
        Assert.Equal($"{price + first.Coins}", TextOf("Coins/Text"));

        Game.WaitUntil(IsOpen<LevelInformationDiaLog>, seconds: 4);
        Tap("upgradeBtn", "R1_Egg", "LevelUpbtn", "FoodUpgradeDialog/btn_Close");
        Assert.Equal(("Stage 8", first.Coins), (TextOf("LevelInformationDiaLog/Window/Title"), Save.UserCoins));
        var second = WinStage();

        Game.Restart();
        Game.WaitUntil(() => Shows("levelNumTxt"));
        Game.Step(2);
        Assert.Equal(("Stage 9", $"{first.Coins + second.Coins}"), (TextOf("levelNumTxt"), TextOf("Coins/Text")));
        Assert.Equal((1, 2), (Save.DiningItemList[0][0], Save.RestaurantStarNum[1]));
    }

    [Fact]
    public void The_story_after_the_first_win_is_told_before_the_next_stage_is_offered()
    {
        OpenMenu(0);
        Tap("btn_Play");
        WinStage();

        // Five seconds outlast the 4 that the other test allows the stage window, so its absence
        // here means that the story holds it back.
        Game.Wait(5);
        Assert.True(IsOpen<StoryDialogDialog>());
        Assert.False(IsOpen<LevelInformationDiaLog>());

        Tap("SkipBtn");
        Game.WaitUntil(IsOpen<LevelInformationDiaLog>, seconds: 2);
    }

    private Attempt WinStage()
    {
        Tap("btn_Start");
        Game.WaitForScene(SceneNames.Game);
        var attempt = Attempt.Play(Game.WaitForPlay(), Skill.Expert, new Random(1));
        Assert.True(attempt.IsWon);
        Game.TapWhenReady("btn_Continue", seconds: 20);
        Game.WaitForScene(SceneNames.Menu);
        return attempt;
    }
}
