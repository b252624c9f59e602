using Zelmora.Workbench.Driving;
using Zelmora.Workbench.Stages;

namespace Zelmora.Workbench.Bots.Campaign;

/// <summary>How a bot fared at one stage.</summary>
/// <param name="Upgraded">The share of the restaurant's upgrades that it had bought by then.</param>
internal sealed record StageResult(int Restaurant, int Seed, Attempt FirstTry, bool IsWon, double Upgraded);

/// <summary>
/// One bot playing one restaurant from its first stage, with an empty purse and a plain kitchen.
/// Leaving earlier restaurants' coins behind makes it no easier, and lets all restaurants be played at once.
/// </summary>
internal static class Chapter
{
    private const int MostTries = 10;

    public static IEnumerable<StageResult> Play(Pacing pacing, int lastStage, Skill skill, int seed, SightTally sight)
    {
        var chapterSeed = seed * 100 + pacing.Restaurant;
        using var game = new HeadlessGame(new GameSetup { Seed = chapterSeed, Sight = sight });
        game.BootToMenu(pacing.FirstStage - 1, save =>
        {
            game.MarkLandscapesSeen();
            save.NewPropStep = HeadlessGame.BoosterLessonsFinished;
        });

        var player = new Player(game, skill, chapterSeed) { LooksRound = true };
        for (var stage = pacing.FirstStage; stage <= lastStage; stage++)
        {
            var first = player.PlayStage(stage);
            var upgraded = UpgradedShare(game, pacing.Restaurant);
            var isWon = first.IsWon;
            for (var tries = 1; !isWon && skill.BuysUpgrades && tries < MostTries; tries++)
                isWon = player.PlayStage(stage).IsWon;

            // A bot that cannot win is shown to the next stage, without the coins.
            if (!isWon)
                game.SkipTutorial(stage);
            yield return new StageResult(pacing.Restaurant, seed, first, isWon, upgraded);
        }
    }

    private static double UpgradedShare(HeadlessGame game, int restaurant) =>
        (double)game.Save.DiningItemList[restaurant - 1].Sum()
        / game.Hub.KitchConfiglists.Where(row => row.Restaurant == restaurant && row.IsUpgrade != 0).Sum(row => row.UpgradeCash.Length - 1);
}
