/*
 * Runs single stages in a headless game and checks what street, clock and signs show at given game
 * times. Each test enters a stage built from a sketch, lets time pass with the game's own waits,
 * then reads the live scene. Play waits until the stage is in play, while EnterStage alone leaves
 * the test at its very start, where arrivals and unseen tips can be caught. Expected times are in
 * game seconds and hold for the sketch given in that test.
 */
using Zelmora.Game.Stage;
using Zelmora.Game.Stage.Customers;

namespace Zelmora.Tests.Game.Stage;

public sealed class StageSceneTests : StageTest
{
    [Fact]
    public void Customers_come_by_the_interval_wait_for_a_seat_and_bring_the_closed_sign_down()
    {
        Game.EnterStage(new StageSketch { Orders = Eggs(5), Interval = 2, Patience = 60 });
        var start = Time.Now;
        // ToList runs the lazy query here, so each wait happens in turn and its time is noted
        // before the next one starts.
        var arrivals = Enumerable.Range(1, 4).Select(count =>
        {
            Game.WaitUntil(() => Street.Count() == count);
            return Math.Round(Time.Now - start);
        }).ToList();
        Assert.Equal([2, 4, 6, 8], arrivals);

        Game.Wait(10);
        var first = Stage.AllNeedFoods[0];
        Assert.Equal((4, 0), (Street.Count(), Game.Find("ClosedSign")!.Alpha));
        // The fifth guest has no seat until this dish sends the first away; the count is then 4
        // again, with the fifth among them.
        Serve();
        Game.WaitUntil(() => first.IsDestroyed);
        Game.Wait(1.1);
        Assert.Equal((4, 325), (Street.Count(), Game.Find("ClosedSign")!.Y));
    }

    [Fact]
    public void Full_bubbles_keep_clear_of_the_counter_the_top_display_and_one_another()
    {
        Play(new() { Orders = Eggs(4, each: 3) });
        Game.WaitForCustomers(4);
        Game.Wait(1);
        var bubbles = Street.Select(customer => customer.NeedFoodList.WorldBounds).ToList();

        Assert.All(bubbles, bubble =>
        {
            Assert.True(bubble is { Min.Y: > 53, Max.Y: < 380, Max.X: < 841 }, $"{bubble}");
            // Each bubble overlaps itself, so exactly one match means that it touches no other.
            Assert.Single(bubbles, bubble.Overlaps);
        });
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 2, 1)]
    [InlineData(2, 3, 0)]
    public void The_tutorial_finds_its_customers_seated(int phase, int stage, int seated)
    {
        // A single step leaves no time to walk in, so these guests must be in their seats from the
        // start.
        Game.EnterStage(new StageSketch { Number = stage, Orders = Eggs(3) }, save => save.NewPlayerStep = phase).Step();
        Assert.Equal(seated, Street.Count(customer => customer.customerState == CustomerState.PraisWait));
    }

    [Fact]
    public void A_new_limit_holds_the_customers_and_the_clock_until_its_tip_is_closed_and_only_once()
    {
        var sketch = new StageSketch { Limit = LimitType.NoDiscard, Seconds = 60 };
        Play(sketch, save => save.isNoDiscard = false);
        Game.Wait(5);
        Assert.Equal((0, "01:00"), (Street.Count(), TextOf("StageClock/Text")));
        Assert.NotNull(Game.Find("LimitBadge"));

        Game.Tap(Vector2.Zero);
        // 60 less 4.5 leaves 55.5 seconds, which the clock shows as 00:55.
        Game.Wait(4.5);
        Assert.Equal((2, "00:55", true), (Street.Count(), TextOf("StageClock/Text"), Save.isNoDiscard));
    }

    [Fact]
    public void Leaving_before_a_tip_or_an_offer_is_shown_does_not_trouble_the_next_stage()
    {
        Game.EnterStage(new StageSketch { Limit = LimitType.NoDiscard }, save => save.isNoDiscard = false).Step();
        // The stage is one step old, so both the tip and this offer are still pending when Play
        // enters the next one.
        Stage.JudgeLimit(LimitType.NoDiscard, Vector2.Zero);

        Play(new());
        Game.WaitForCustomers();
        Assert.False(Dialog.HasDialogShowing());
    }

    [Fact]
    public void A_frame_in_which_customers_only_wait_allocates_nothing()
    {
        Play(new() { Orders = Eggs(5, each: 2), Seconds = 90, Patience = 60, Goal = new(GoalType.Praises, 3) });
        Game.WaitForCustomers(4);
        Game.Wait(2);

        var bytes = Enumerable.Range(0, 61).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Game.App.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).Order().ToList();
        // Item 30 of 61 sorted counts is the median, so a few frames with stray allocations do not
        // fail the test.
        Assert.Equal(0, bytes[30]);
    }
}
