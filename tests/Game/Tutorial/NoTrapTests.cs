/*
 * Checks that no lesson can leave the player stuck, whether by waiting, stray or double taps,
 * restarts, leaving the stage, a dialog on top or a missing target. The theories run over every
 * panel in GuidePanels.All, so a new panel is covered as soon as it is listed there. Each goes to
 * the panel, follows the hand to a step, disturbs it, and then compares the open step and the
 * saved phase with what they were.
 */
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Stage;
using Zelmora.Game.Tutorial.Masks;
using Zelmora.Game.Tutorial.Panels;
using Zelmora.Game.Tutorial.Tips;

namespace Zelmora.Tests.Game.Tutorial;

public sealed class NoTrapTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public static TheoryData<string> Panels => [.. GuidePanels.All.Select(panel => panel.Name)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Panels))]
    public void Every_step_outlasts_a_minute_s_wait_and_stray_taps_and_a_double_click_does_only_that_step(string name)
    {
        var panel = PanelCalled(name);
        game.GoToLesson(name).FollowHandTo(panel.Steps[0].Mask);
        // Steps with a set duration or a watched action do not wait for a tap on the hand, so they
        // are left to pass while the next wait runs.
        foreach (var step in panel.Steps.Where(step => step is { Seconds: null, IsWatched: false }))
        {
            game.WaitUntil(() => game.Guide?.Step == step && game.Guide.HandTip is not null, what: step.Mask);
            game.Wait(60);
            var subStep = game.Hub.NewPlayerStep;
            TapEverywhereElse();
            // Neither the minute nor the stray taps may move the lesson, so both the mask and the
            // step number must be unchanged.
            Assert.Equal((step.Mask, subStep), (game.Guide?.Step?.Mask, game.Hub.NewPlayerStep));

            var tip = game.Guide!.HandTip!.Value;
            // A hand that points into the speech box makes sense only if the step has a button
            // there to press.
            Assert.False(game.Find("ChefContentBg")!.WorldBounds.Contains(tip) && !step.HasButton);
            game.Tap(tip);
            game.Step(6);
            // The second tap lands on the same point six frames later. Were it to carry out the
            // next step as well, the loop would wait in vain for that step.
            game.Tap(tip);
        }

        game.WaitUntil(() => !panel.IsDue(), seconds: 5);
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_restart_at_any_step_begins_the_panel_again(string name)
    {
        var panel = PanelCalled(name);
        foreach (var step in panel.Steps)
        {
            // Going to the lesson anew for each step means that every restart is tried from a
            // fresh run up to that step.
            game.GoToLesson(name).FollowHandTo(step.Mask).Restart();
            game.Boot();
            Assert.True(panel.IsDue());
            // Progress within a panel is not kept over a restart: the panel is due again, from
            // step 0 and not yet open.
            Assert.Equal((0, false), (game.Hub.NewPlayerStep, game.Hub.IsOpenNewPlayer));
        }

        game.GoToLesson(name).FinishLesson();
        Assert.False(panel.IsDue());
    }

    [Fact]
    public void The_kitchen_takes_no_taps_before_the_first_step_and_leaving_the_stage_clears_the_lesson_s_state()
    {
        game.GoToLesson("Panel3").WaitUntil(() =>
        {
            // This runs at each poll, so the egg must refuse taps throughout the time before the
            // hand appears, not just at the end.
            Assert.False(game.CanTap("R1_Egg"));
            return game.Guide?.HandTip is not null;
        });

        LevelLoad.ReturnMenu(isFinish: false);
        game.WaitForScene(SceneNames.Menu);

        // The saved phase stays at 2, so the lesson will come again, while the open panel's state
        // is cleared.
        Assert.Equal((2, 0, false), (game.Save.NewPlayerStep, game.Hub.NewPlayerStep, game.Hub.IsOpenNewPlayer));
    }

    [Fact]
    public void The_overlay_stands_aside_for_a_dialog_that_opens_over_its_target()
    {
        game.GoToLesson("PanelLegion").FollowHandTo("PLMask2");
        TipsDialog.ShowDialog("News");
        game.Wait(30);

        // The tap succeeds only if the overlay no longer covers the dialog's button; the lesson
        // must then carry on to its end.
        game.Tap("TipsDialog/btn_OK");

        Assert.True(game.FinishLesson().Save.LegionGuide);
    }

    [Fact]
    public void A_step_whose_target_is_gone_waits_for_it_as_long_as_it_takes()
    {
        game.GoToLesson("Panel3").FollowHandTo("P3Mask2");
        // Hides the food that the hand points at, so that the step has no target to follow.
        game.Stage.HaveFoodNow.ToList().ForEach(food => food.Node.Active = false);

        game.Wait(60);

        Assert.Equal((2, true, "P3Mask2"), (game.Save.NewPlayerStep, game.Hub.IsOpenNewPlayer, game.Guide?.Step?.Mask));
    }

    [Fact]
    public void The_hand_and_the_hole_follow_their_target_when_the_window_widens()
    {
        game.GoToLesson("Panel15").FollowHandTo("P15Mask1").Wait(1);

        game.App.Viewport.Resize(2400, 900);
        game.Wait(1);

        var pause = game.Find("btn_Pause")!.WorldBounds;
        var hole = game.Visible.OfType<Picture>().Single(picture => picture.Path == "Tutorial/hole");
        Assert.True(pause.Contains(game.Guide!.HandTip!.Value));
        // The hole may be up to 2 units off the button's centre after the resize.
        Assert.InRange(Vector2.Distance(pause.Centre, hole.WorldBounds.Centre), 0, 2);
    }

    [Fact]
    public void The_first_burnt_food_holds_the_stage_until_a_press_and_one_double_tap_bins_it()
    {
        game.EnterStage(3, save => save.isFirstPaste = false).WaitForPlay().Tap("R1_Egg");
        game.WaitUntil(() => Dialog.FindOpen<GuideLoseFoodDialog>() is not null);
        game.Wait(1);
        // The flag is saved as soon as the tip shows, and the tip holds the stage although it does
        // not count as a showing dialog.
        Assert.Equal((true, true, false), (game.Save.isFirstPaste, game.Hub.IsOpenNewPlayer, Dialog.HasDialogShowing()));

        // The point is read once, before the first tap, so both taps fall on the same spot even if
        // the hand has gone by then.
        var tip = game.Find("Hand")!.GetComponent<HandAni>()!.Tip!.Value;
        game.Tap(tip);
        game.Tap(tip);

        Assert.False(game.Hub.IsOpenNewPlayer);
        Assert.Null(game.Find("R1_BenedictCooker_0"));
    }

    private static GuidePanel PanelCalled(string name) => GuidePanels.All.First(panel => panel.Name == name);

    /// <summary>Taps every control that the hand is not on, and a grid over the whole screen.</summary>
    private void TapEverywhereElse()
    {
        var input = game.App.Input;
        var wanted = input.ListenerAt(game.Guide!.HandTip!.Value)!.Node;
        // The grid runs from -800 to 800 across and from -400 to 400 up and down, in steps of 100:
        // 17 by 9 points.
        var grid = from x in Enumerable.Range(-8, 17) from y in Enumerable.Range(-4, 9) select new Vector2(x, y) * 100;
        var controls = game.Visible.Where(node => node.IsTapTarget).Select(node => node.WorldBounds.Centre);
        // The points are chosen before the first tap, because taps may change what lies where.
        // Points with no listener are kept too, as taps on nothing must also do no harm.
        foreach (var point in grid.Concat(controls).Where(point => input.ListenerAt(point)?.Node != wanted).ToList())
            input.Tap(point);
        game.Step(2);
    }
}
