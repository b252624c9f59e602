using Zelmora.Workbench.Bots.Cooking;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Bots;

/// <summary>How one try at a stage went.</summary>
/// <param name="Progress">How far it came, in the unit of the stage's goal.</param>
public sealed record Attempt(int Stage, bool IsWon, bool BrokeLimit, int Progress, int Goal, int Coins, double Seconds)
{
    private const double LongestSeconds = 600;

    /// <summary>Plays the stage that the game is in, until it is won or the game stops to offer a continue.</summary>
    /// <param name="attend">Deals with whatever covers the kitchen; it answers true for as long as the cook should keep off.</param>
    public static Attempt Play(HeadlessGame game, Skill skill, Random chance, Func<bool>? attend = null)
    {
        var stage = game.Stage;
        var cook = new Cook(game.Witness, skill, chance);
        var start = Time.Now;
        game.WaitUntil(() =>
        {
            if (stage.isGameOver || stage.isOpenRelifeDialog)
                return true;
            if (game.Scene != SceneNames.Game)
                throw new InvalidOperationException($"Stage {stage.level.LevelId} was left before its end.");
            if (attend?.Invoke() != true && !Dialog.HasDialogShowing())
                cook.Act();
            return false;
        }, LongestSeconds, $"at the end of stage {stage.level.LevelId}");

        return new Attempt(stage.level.LevelId, stage.isFinishGoal && !stage.isOpenRelifeDialog, stage.isTriggerLimit,
            (int)stage.progress, stage.level.Goal.Num, stage.TotalCoins, Time.Now - start);
    }
}
