/*
 * Plays one seeded game from stage 1 upwards with a single bot player and reports how far it came.
 * Travel is a lazy iterator that yields a stage once it is won and the menu is reached, so Run
 * still holds the last finished stage when an exception ends the journey. Run prints that
 * exception and counts it, and the outcome is sound only without errors and without unseen taps.
 */
using System.CommandLine;
using Zelmora.Workbench.Commands;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Bots;

/// <summary>
/// One new player goes from the first start to the last stage by taps alone, looking round the dining room now and then and closing the
/// game for a night.
/// </summary>
internal sealed class JourneyCommand : WorkbenchCommand
{
    private const int StagesADay = 37;
    private const int MostTriesAtAStage = 3;

    private readonly Option<int> seed = SeedOption();
    private readonly Option<int> until = new("--until") { Description = "The stage to stop at.", DefaultValueFactory = _ => GameDefines.MaxLevel };

    public JourneyCommand() : base("journey", "A new player from the first start to the last stage, through tutorial, menus and pop-ups.")
    {
        Add(seed);
        Add(until);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var sight = new SightTally();
        using var game = new HeadlessGame(new GameSetup { Seed = arguments.GetValue(seed), Sight = sight });
        var (reached, errors) = (0, 0);
        try
        {
            foreach (var stage in Travel(game, arguments.GetValue(seed), arguments.GetValue(until)))
                reached = stage;
        }
        catch (Exception exception)
        {
            errors++;
            Console.WriteLine($"After stage {reached}: {exception}");
        }

        return new Outcome(errors == 0 && sight.UnseenTaps == 0,
            new { reached, phase = game.Save.NewPlayerStep, errors, unseenTaps = sight.UnseenTaps, seenChecks = sight.SeenChecks });
    }

    private static IEnumerable<int> Travel(HeadlessGame game, int seed, int lastStage)
    {
        var player = new Player(game, Skill.Expert, seed) { LooksRound = true };
        for (var stage = 1; stage <= lastStage; stage++)
        {
            // Any stops at the first win, so a stage is played three times at most. PlayStage
            // throws if the way led to another stage, and that ends the journey without another
            // try.
            if (!Enumerable.Range(0, MostTriesAtAStage).Any(_ => player.PlayStage(stage).IsWon))
                throw new InvalidOperationException($"Stage {stage} was lost {MostTriesAtAStage} times.");

            player.ReturnToMenu();
            if (game.App.Diagnostics.MissingResources.FirstOrDefault() is { } missing)
                throw new FileNotFoundException($"Missing resource {missing}.");

            yield return stage;
            // The stage is yielded first, so it counts as reached even if the restart throws;
            // nights follow stages 37, 74, 111 and so on.
            if (stage % StagesADay != 0)
                continue;

            Console.Error.WriteLine($"stage {stage}");
            game.Restart(away: TimeSpan.FromHours(20));
        }
    }
}
