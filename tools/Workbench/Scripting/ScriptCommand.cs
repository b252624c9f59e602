/*
 * Plays a script file against a headless game and judges the run. The command builds the game from
 * its options, steps it once, then hands the lines in order to a ScriptPlayer that prints to the
 * console. The outcome is sound only if no line threw, no resource was missing and the SightTally
 * given to the game counted no unseen taps.
 */
using System.CommandLine;
using Zelmora.Desktop;
using Zelmora.Workbench.Commands;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Scripting;

/// <summary>Drives the real game with no display, a line of a file at a time.</summary>
public sealed class ScriptCommand : WorkbenchCommand
{
    private readonly Argument<FileInfo> file = new("FILE");
    private readonly Option<int> seed = SeedOption();
    private readonly Option<string> data = new("--data") { Description = "A data folder to use and keep." };

    public ScriptCommand() : base("script", $"Plays a script: {ScriptPlayer.Verbs}.")
    {
        Add(file.AcceptExistingOnly());
        Add(seed);
        Add(data);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var sight = new SightTally();
        using var game = new HeadlessGame(new GameSetup
        {
            Seed = arguments.GetValue(seed),
            Sight = sight,
            DataDirectory = arguments.GetValue(data),
            ClubServer = options => new OwnClubServer(options),
        });
        var player = new ScriptPlayer(game, Console.Out);
        var errors = 0;
        game.Step();
        foreach (var (index, line) in File.ReadLines(arguments.GetRequiredValue(file).FullName).Index())
        {
            // A line that throws is reported and counted, and the next one still runs, on whatever
            // state the failed line left behind.
            try
            {
                player.Play(line);
            }
            catch (Exception exception)
            {
                errors++;
                Console.WriteLine($"line {index + 1}, {line}: {exception}");
            }
        }

        game.App.Quit();
        foreach (var path in game.App.Diagnostics.MissingResources)
            Console.WriteLine($"missing {path}");

        // Missing resources weigh the same as failed lines: two failed lines and three missing
        // resources give 5 errors.
        errors += game.App.Diagnostics.MissingResources.Count;
        return new Outcome(errors == 0 && sight.UnseenTaps == 0,
            new { errors, scene = game.Scene, unseenTaps = sight.UnseenTaps, seenChecks = sight.SeenChecks });
    }
}
