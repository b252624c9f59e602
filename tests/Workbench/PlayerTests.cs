/*
 * Pauses a stage, taps about in the pause panels and then hands over to the expert bot, which must
 * find its own way back into play and win.
 */
using Zelmora.Game.Kitchen;
using Zelmora.Workbench.Bots;

namespace Zelmora.Tests.Workbench;

public sealed class PlayerTests
{
    /// <summary>
    /// The first row passes no taps, so the bot meets the pause panel just as it opened.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("btn_Return")]
    [InlineData("btn_Return", "btn_ClosePanel2", "btn_Return")]
    public void A_player_who_finds_the_stage_paused_plays_on_to_its_end(params string[] taps)
    {
        using var game = new HeadlessGame();
        game.EnterStage(new StageSketch { Orders = [[FoodType.Egg], [FoodType.Egg]] }).WaitForPlay();
        game.Tap("btn_Pause");
        game.Wait(1);
        Array.ForEach(taps, game.Tap);

        var attempt = new Player(game, Skill.Expert, seed: 1).PlayNextStage();

        Assert.True(attempt.IsWon, $"Only {attempt.Progress} of {attempt.Goal} at stage {attempt.Stage}.");
    }
}
