/*
 * Drives the developer commands from the panel in the menu, from the panel inside a stage and by
 * direct calls. The constructor turns the developer setting on, and the first test turns it off
 * again to show what a player gets. The menu tests open the panel with OpenMenuPanel, fill its
 * fields with Enter and then read the outcome from the save.
 */
using Zelmora.Game.Stage.Cheats;

namespace Zelmora.Tests.Game.Stage;

public sealed class CheatTests() : StageTest(new GameSetup { Settings = settings => settings.Developer = true })
{
    [Fact]
    public void A_player_has_neither_the_panels_nor_the_shake_key()
    {
        // Must come before Play, so that the whole stage is built and run with the setting off.
        GameSettings.Current.Developer = false;
        Play(new());
        Game.App.Input.PressKey(Key.S);
        Game.Step(5);

        Assert.Equal(Vector2.Zero, Game.Find("Board")!.Position);
        Assert.Null(Game.Find("GameFinger"));
        Assert.Null(GoldFingerManager.Create());
    }

    // The restaurant rows fit 20 × (n + 1) − 1: 2 gives 59 and 3 gives 79, while -1 would give -1
    // and is raised to 0. Text that is no number ends at 0, and 800 is held at 759.
    [Theory]
    [InlineData("btn_Level", "LevelInput", "x", 0)]
    [InlineData("btn_Level", "LevelInput", "800", 759)]
    [InlineData("btn_OpenRestaurant", "InputOpenRestaurant", "2", 59)]
    [InlineData("btn_OpenRestaurant", "InputOpenRestaurant", "-1", 0)]
    [InlineData("btn_OpenRestaurantStrong", "InputOpenRestaurantStrong", "3", 79)]
    public void A_progress_command_keeps_within_the_game_and_reloads_the_menu(string button, string input, string typed, int finished)
    {
        OpenMenuPanel();
        Enter(input, typed, button);
        Game.Tap("GoldFingerManager/btn_Close");
        Assert.Equal((finished, true), (Save.UserStageData.NowLevel, Game.App.Scenes.IsLoading));
    }

    [Fact]
    public void Every_command_runs_on_a_save_with_nothing_typed()
    {
        OpenMenuPanel();
        foreach (var page in new[] { "btn_Sc1", "btn_Sc2", "btn_Sc3" })
        {
            Game.Tap(page);
            // ToList fixes the set of active buttons before the first tap, so a command that shows
            // or hides buttons cannot disturb the loop.
            Game.Find("GoldFingerManager/Bg")!.Descendants().OfType<Button>()
                .Where(button => button.IsActiveInTree).ToList().ForEach(Game.Tap);
        }

        Assert.Contains("value=10000", Sent("money_change")[0]);
        Assert.Equal(120, Save.UserStageData.MapStageLevel![1].Count);
    }

    [Fact]
    public void Upgrading_everything_stops_at_each_item_s_last_level()
    {
        // Two upgrade entries make 2 the last level, so asking for 7 must stop there.
        Game.Boot().Hub.KitchConfiglists[0].UpgradeCash = [0, 50];
        CheatCommands.ChangeAllLevel(7);
        Assert.Equal([1, 2], Save.DiningItemList[0][..2]);
    }

    [Fact]
    public void The_stage_panel_sets_patience_and_its_instant_win_ends_the_stage_once()
    {
        Play(new() { Orders = Eggs(2), Interval = 5 }, save => save.UserDiamonds = 0);
        Game.Tap("btn_GameFinger");
        Enter("PatientInput", "3", "btn_Patient");
        Assert.InRange(Game.WaitForCustomers().time, 2, 3);

        Game.Tap("btn_PassLevel");
        // The second call reaches a stage that is already won, and must add neither a dialog nor
        // another reward to the 2 diamonds.
        GameFinger.PassLevel();
        Game.Wait(20);
        Assert.Equal((70, 2, true), (Save.UserStageData.NowLevel, Save.UserDiamonds, Stage.isGameOver));
        Assert.Single(Game.FindAll("GameEndDialog"));
    }

    private void OpenMenuPanel()
    {
        Game.BootToMenu(30, _ => Game.MarkLandscapesSeen()).TapWhenReady("btn_GoldFinger");
    }

    private void Enter(string input, string text, string button)
    {
        Game.Tap(input);
        Game.Type(text);
        Game.Tap(button);
    }
}
