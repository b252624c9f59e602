/*
 * Covers the pause dialog: stopping time, choosing boosters, giving up, and a stage that ends
 * while the dialog is open. Game time runs on for half a second after the button is tapped, and
 * two tests use that gap to let something happen under the dialog. The others open it with Pause,
 * which waits until time has stopped before it taps further buttons.
 */
using Zelmora.Game.Stage;

namespace Zelmora.Tests.Game.Stage;

public sealed class PauseTests : StageTest
{
    private const string Continue = "PauseDiaLog/btn_Continue";

    [Fact]
    public void Time_stands_still_and_only_boosters_newly_chosen_are_paid_on_continue()
    {
        Play(new() { Limit = LimitType.NoOverCook }, _ => PropsManager.Instance.UseSuperPot(true));
        var shows = Record(EventDefine.DoubleCoinsAniPlay);
        // The super pot was already in use, so tapping it does not take it back. Quick cook is
        // tapped twice, which chooses it and drops it again.
        Pause("btn_SuperPot", "btn_DoubleIncome", "btn_QuickCook", "btn_QuickCook");
        Assert.Equal(["btn_SuperPot", "btn_DoubleIncome"], Game.FindAll("Chosen").Select(mark => mark.Parent!.Name));
        Assert.Equal(["btn_SuperPot", "btn_DoubleIncome"], Game.FindAll("Recommended").Select(mark => mark.Parent!.Name));
        Assert.Equal((0, 3), (Time.Scale, Save.DoubleIncomeNum));

        Game.Tap(Continue);
        var resumedAt = Time.Now;
        Game.Wait(1);
        // The super pot fell from 3 to 2 once, not twice; double income is paid now, and the
        // dropped quick cook stays at 3.
        Assert.Equal((1, 2, 2, 3), (Time.Scale, Save.SuperPotNum, Save.DoubleIncomeNum, Save.QuickCookNum));
        Assert.Equal(0.4, Assert.Single(shows) - resumedAt, 0.05);
    }

    [Fact]
    public void Time_running_out_as_the_pause_stops_it_leaves_a_tip_that_shows_and_a_game_that_goes_on()
    {
        Play(new() { Goal = new(GoalType.Coins, 999), Seconds = 5, Patience = 90 });
        // The pause stops game time half a second after it opens, and the tip waits a fifth of one to show.
        Game.WaitUntil(() => Game.Hub.Level_CountDownTime < 0.42f);
        // With under 0.42 seconds left the clock runs out before the stop at 0.5, but the tip
        // would be due at about 0.62, when game time no longer moves.
        Game.Tap("btn_Pause");
        Game.Wait(1);
        Assert.Equal(0, Time.Scale);

        Game.TapWhenReady("GuideGameTopDialog/Panel/btn");
        Game.TapWhenReady(Continue);
        WaitFor("RelifeDialog");
    }

    [Fact]
    public void A_booster_is_locked_up_to_its_unlock_stage_and_tells_so_on_every_other_tap()
    {
        // Stage 36 itself still counts as locked for double income. The super pot has no stock
        // here, and tapping it marks nothing either.
        Play(new() { Number = 36 }, save => save.SuperPotNum = 0);
        Pause("btn_SuperPot", "btn_DoubleIncome");
        Assert.Contains("Unlocks after stage 36", Game.VisibleTexts);
        Assert.Empty(Game.FindAll("Chosen"));

        Game.Tap("btn_DoubleIncome");
        Assert.Null(Game.Find("UnlockTip"));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void Giving_up_costs_a_life_but_no_booster(bool isInfinite, int lives)
    {
        Play(new(), _ => PropsManager.Instance.UseInfiniteLife(600, isLoad: false));
        // Both rows enter with infinite life, and this call then sets the state that decides
        // whether giving up takes a life.
        PropsManager.Instance.OutSetInfinite(isInfinite);
        // The first Return is called off with btn_ClosePanel2 and the second confirmed, so the way
        // back from the question is tested too.
        Pause("btn_QuickCook", "btn_Return", "btn_ClosePanel2", "btn_Return", "Confirmation/btn_OK");

        Assert.Equal((lives, 3, false), (Save.UserEnergy, Save.QuickCookNum, PropsManager.Instance.IsQuickCook));
        Assert.EndsWith("result=-1", Assert.Single(Sent("stage_end")));
        Game.WaitForScene(SceneNames.Menu);
    }

    [Theory]
    [InlineData(10, "WinPanel")]
    [InlineData(999, "RelifeDialog")]
    public void The_dialog_gives_way_when_the_stage_stops_under_it(int goal, string next)
    {
        Play(new() { Goal = new(GoalType.Coins, goal) });
        Game.WaitForCustomers();
        Game.Tap("btn_Pause");
        // Served before time stops. One dish pays 10, which meets the first goal, while 999 is
        // missed with nobody left to serve.
        Serve();
        Game.Wait(4);

        Assert.Null(Game.Find("PauseDiaLog"));
        Assert.NotNull(Game.Find(next));
    }

    private void Pause(params string[] buttons)
    {
        Game.Tap("btn_Pause");
        Game.Wait(1);
        TapInTurn(buttons);
    }
}
