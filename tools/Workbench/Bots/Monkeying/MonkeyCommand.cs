/*
 * Plays one random game for each seed, side by side, and counts the games that threw. Romp starts
 * a game from a save that Arrange draws, then alternates stretches of random acts, with the books
 * checked after each act, and a rescue in which a bot player must end a stage and reach the menu.
 * Last, it restarts the game and compares the save. The job's number seeds the game, the monkey
 * and the player, so a failed job is described by the options that run it alone. Jobs share the
 * two counters, which they change only through Interlocked.
 */
using System.CommandLine;
using Zelmora.Game.Data;
using Zelmora.Game.Stage;
using Zelmora.Game.Tutorial.Panels;
using Zelmora.Workbench.Commands;
using Zelmora.Workbench.Driving;
using Zelmora.Workbench.Stages;

namespace Zelmora.Workbench.Bots.Monkeying;

/// <summary>Lets a monkey loose on saves from all over the game, and checks that it breaks nothing and traps nobody.</summary>
internal sealed class MonkeyCommand : WorkbenchCommand
{
    /// <summary>After so many taps a sensible player takes over, who must be able to play a stage to its end from there.</summary>
    private const int TapsBetweenRescues = 1000;

    private readonly Option<int> seeds = new("--seeds") { Required = true };
    private readonly Option<int> taps = new("--taps") { Required = true, Description = "Taps for each seed." };
    private readonly Option<int> seed = SeedOption();

    private readonly SightTally sight = new();
    private int tapped;
    private int stuck;

    public MonkeyCommand() : base("monkey", "Random taps, drags, pauses, restarts and clock jumps.")
    {
        Add(seeds);
        Add(taps);
        Add(seed);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var count = arguments.GetValue(taps);
        var errors = OnAllCores.Run(Enumerable.Range(arguments.GetValue(seed), arguments.GetValue(seeds)),
            each => $"--seeds 1 --taps {count} --seed {each}", each => Romp(each, count));
        // A stuck game also throws, so it is among the errors and is taken out here to be shown
        // apart: with 3 jobs failed and 1 of them stuck, this gives errors 2 and stuck 1.
        return new Outcome(errors == 0 && sight.UnseenTaps == 0,
            new { taps = tapped, errors = errors - stuck, stuck, unseenTaps = sight.UnseenTaps, seenChecks = sight.SeenChecks });
    }

    /// <summary>A new player, one at or in a lesson, one at a restaurant's end, or one anywhere; some rich, some poor.</summary>
    private static void Arrange(HeadlessGame game, Random chance)
    {
        // Of six equal draws, 0 keeps the new save, 1 takes a stage with a lesson, 2 a last stage
        // from Pacing, 3 and 4 any stage from 1 to 760, and 5 a guide panel.
        var kind = chance.Next(6);
        if (kind == 0)
            return;
        if (kind == 5)
        {
            var panel = chance.Pick([.. GuidePanels.All]);
            game.GoToLesson(panel.Name).FollowHandTo(chance.Pick(panel.Steps).Mask);
            return;
        }

        var stage = kind switch { 1 => chance.Pick([.. Lesson.ByStage.Keys]), 2 => chance.Pick(Pacing.All).LastStage, _ => chance.Next(1, 761) };
        // The save counts stages won, so stage - 1 makes this stage the next one. The edit runs
        // after the boot has marked the tutorial finished, so only a stage with a lesson sets the
        // phase back.
        game.BootToMenu(stage - 1, save =>
        {
            game.MarkLandscapesSeen();
            save.NewPlayerStep = Lesson.ByStage.TryGetValue(stage, out var lesson) ? lesson.Phase : save.NewPlayerStep;
            save.UserDiamonds = chance.Pick([0, 40, 5000]);
            UserDataManager.Instance.AddCoins(game.Hub.Map, chance.Pick([0, 500, 50_000]));
        });
    }

    private static void CheckBooks(HeadlessGame game)
    {
        // Reading Save makes this game's app the current one before the singleton is read.
        var save = game.Save;
        var economy = UserDataManager.Instance;
        ReadOnlySpan<int> purses = [economy.GetCoins(1), economy.GetCoins(2), save.UserDiamonds, save.UserEnergy, save.PiggyBankDiamondsHave];
        if (purses.IndexOfAnyInRange(int.MinValue, -1) >= 0)
            throw new InvalidOperationException($"Coins, diamonds, lives or savings are negative: {string.Join(", ", purses.ToArray())}.");

        for (var kind = PropType.SuperPot; kind < PropType.InfiniteLife; kind++)
        {
            if (save.StockOf(kind) < 0)
                throw new InvalidOperationException($"The stock of {kind} is negative.");
        }

        if (game.App.Diagnostics.MissingResources.Count > 0)
            throw new FileNotFoundException($"Missing resource {game.App.Diagnostics.MissingResources.First()}.");
    }

    private static void CheckSaveLoads(HeadlessGame game)
    {
        var before = (game.Save.UserStageData.NowLevel, game.Save.userId);
        game.Restart();
        // Boot runs before either value is read, so both come from the reloaded save.
        if ((game.Boot().Save.UserStageData.NowLevel, game.Save.userId) != before || Directory.GetFiles(game.DataDirectory, "*damaged*", SearchOption.AllDirectories).Length > 0)
            throw new InvalidDataException("The save did not load as it was written.");
    }

    private void Romp(int number, int count)
    {
        var chance = new Random(number);
        using var game = new HeadlessGame(new GameSetup { Seed = number, Sight = sight, Language = chance.Pick([LanguageEnum.English, LanguageEnum.Chinese]) });
        Arrange(game, chance);
        var monkey = new Monkey(game, chance);
        while (monkey.Taps < count)
        {
            // The books are checked after each act, even one without a tap. With 2500 taps the
            // rescues fall at about 1000, 2000 and 2500; a double click can overshoot by one,
            // which moves the next.
            for (var rescueAt = Math.Min(count, monkey.Taps + TapsBetweenRescues); monkey.Taps < rescueAt; CheckBooks(game))
                monkey.Act();
            Rescue(game, number);
        }

        CheckSaveLoads(game);
        Interlocked.Add(ref tapped, monkey.Taps);
    }

    private void Rescue(HeadlessGame game, int number)
    {
        try
        {
            var player = new Player(game, Skill.Expert, number);
            // The result is dropped: a lost stage will do, as long as it ends.
            player.PlayNextStage();
            player.ReturnToMenu();
        }
        catch (TimeoutException)
        {
            // Counted and pictured here, then thrown on so that the job still counts as failed;
            // other exceptions pass straight through.
            Interlocked.Increment(ref stuck);
            game.Shot(Path.Combine(Path.GetTempPath(), $"zelmora-stuck-{number}.png"));
            throw;
        }
    }
}
