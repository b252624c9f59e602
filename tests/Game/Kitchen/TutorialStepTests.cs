/*
 * Checks that the tutorial's sub-step counter follows the player's actions, and what the kitchen
 * does before and at the start of the combo lesson. The counter and the guide flag live in
 * Game.Hub; the tests set them directly and then run two steps so that the kitchen can react.
 * Waits are taken from the sample stations' cooking time.
 */
using Zelmora.Game.Kitchen;

namespace Zelmora.Tests.Game.Kitchen;

public sealed class TutorialStepTests : KitchenTest
{
    /// <summary>Each word of a lesson is one sub-step: a tap on a node, or "…" for the wait until something has cooked.</summary>
    [Theory]
    [InlineData(1, 0, 2, "R1_Egg … R1_BenedictCooker_0 R1_BenedictPlate_0 Juicer_0")]
    [InlineData(1, 2, 2, "R1_BenedictPlate_0 R1_BenedictPlate_1 Juicer_0")]
    [InlineData(1, 12, 1, "R1_Egg … R1_BenedictCooker_0 R1_Ham R1_Avocado R1_BenedictPlate_0")]
    [InlineData(3, 301, 1, "R3_Fryer R3_Nacho R3_Plates_0")]
    [InlineData(7, 701, 1, "R7_PizzaWafer R7_Salami R7_Board_0 R7_Oven_0")]
    [InlineData(7, 702, 1, "R7_Hob R7_Pasta R7_Plates_0")]
    [InlineData(8, 801, 1, "R8_BurgerBun R8_BurgerMeat R8_Hob_0 R8_Plates_0")]
    public void Each_action_of_a_lesson_moves_it_on_by_one(int restaurant, int phase, int subStep, string lesson)
    {
        // Phase 2 is played in stage 2, where its lesson belongs. The other phases take the
        // highest number, so that no item is hidden.
        Open(restaurant, stage: phase == 2 ? 2 : int.MaxValue, phase: phase);
        (Game.Hub.IsOpenNewPlayer, Game.Hub.NewPlayerStep) = (true, 1);
        // The lesson begins at step 1 and gets two steps to set itself up before the counter jumps
        // to the sub-step under test.
        Game.Step(2);
        Game.Hub.NewPlayerStep = subStep;

        foreach (var action in lesson.Split(' '))
        {
            if (action != "…")
                Game.TapWhenReady(action);
            // The egg is the exception because its cooking is a sub-step of its own, "…". Waiting
            // here as well would move the counter on twice before the check.
            if (action != "R1_Egg")
                Game.Wait(SampleBoards.CookSeconds + 0.1);
            // Starting from 2, the five words of the first lesson must bring the counter to 7.
            Assert.Equal(++subStep, Game.Hub.NewPlayerStep);
        }
    }

    [Fact]
    public void The_combo_lesson_finds_its_drink_poured_and_its_eggs_laid_out_at_its_first_step()
    {
        Open(1, stage: 2, phase: 2);
        Game.Wait(2 * SampleBoards.CookSeconds);
        // Two cooking times have passed, so the empty counter shows that the juicer is being held
        // back.
        Assert.Empty(Counter);

        Game.Hub.NewPlayerStep = 1;
        // Two steps are far too short to cook anything, so the dishes and the drink have to be put
        // there ready-made.
        Game.Step(2);
        Assert.Equal([FoodType.HamEgg, FoodType.Egg], FoodsOn("R1_BenedictPlate"));
        Assert.Contains(FoodType.MilkShake, Counter.Select(food => food.foodType));
    }

    [Fact]
    public void The_juicer_waits_for_the_combo_lesson()
    {
        Open(3, stage: 2, phase: 2);
        Game.Wait(2 * SampleBoards.CookSeconds);
        Assert.Empty(Counter);

        Game.Hub.NewPlayerStep = 1;
        Game.Step(2);
        // Both glasses of level 0 are filled at once when the lesson begins.
        Assert.Equal(2, Counter.Count);
    }

    [Fact]
    public void The_juicer_does_not_wait_in_a_stage_that_has_no_such_lesson()
    {
        // The phase is the same as above but the stage is not 2, so the juicer must run from the
        // start.
        Open(3, phase: 2);
        Game.Wait(2 * SampleBoards.CookSeconds);

        Assert.NotEmpty(Counter);
    }
}
