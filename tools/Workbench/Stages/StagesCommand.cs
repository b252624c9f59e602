/*
 * Optionally measures targets again, then writes the stage tables from them. Run reads the kept
 * targets, lets a Tuner replace those of each restaurant named by --tune, and passes the whole set
 * to StageTables. Without the option, the tables come from the kept targets alone.
 */
using System.CommandLine;
using Zelmora.Workbench.Commands;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Stages;

/// <summary>Writes the stage and customer tables from the restaurants' pacing.</summary>
internal sealed class StagesCommand : WorkbenchCommand
{
    private readonly Option<int[]> tune = new("--tune")
    {
        Description = "Restaurants whose targets the bots measure again first; do so after changing their pacing or their kitchen.",
        AllowMultipleArgumentsPerToken = true,
    };

    public StagesCommand() : base("stages", "Writes Stage and the sixteen customer tables from the restaurants' pacing.") => Add(tune);

    protected override Outcome Run(ParseResult arguments)
    {
        var targets = TargetsFile.Read();
        foreach (var restaurant in arguments.GetValue(tune) ?? [])
        {
            using var tuner = new Tuner(Pacing.Of(restaurant));
            foreach (var trial in tuner.Run())
            {
                Console.Error.WriteLine(trial);
                // The fingerprint records which plan the numbers were measured in.
                targets[trial.Plan.Number] = new Targets(trial.Patience, trial.Goal, trial.Plan.Fingerprint);
            }

            // Written after each restaurant, so a failure in a later one does not lose the
            // measurements already finished.
            TargetsFile.Write(targets);
        }

        var files = StageTables.Generate(targets);
        foreach (var (path, text) in files)
            File.WriteAllText(Path.Combine(HeadlessGame.Content.Directory, path), text);
        return new Outcome(IsSound: true, new { stages = targets.Count, files = files.Count });
    }
}
