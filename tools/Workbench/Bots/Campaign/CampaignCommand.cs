/*
 * Plays a range of stages with one bot and turns the results into a report and a verdict. Run
 * makes a chapter for each pair of seed and restaurant that the range touches, and the chapters,
 * played in parallel, put their results in one bag and share one sight tally. Once they have
 * ended, the results are filtered, sorted, summarised, saved if a folder was given, and judged.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Zelmora.Workbench.Commands;
using Zelmora.Workbench.Driving;
using Zelmora.Workbench.Stages;

namespace Zelmora.Workbench.Bots.Campaign;

/// <summary>Has a bot play the stages, a restaurant to a core.</summary>
internal sealed class CampaignCommand : WorkbenchCommand
{
    private readonly Option<string> skill = new("--skill") { Required = true, Description = "Thrifty is casual without upgrades." };
    private readonly Option<string> stages = new("--stages") { DefaultValueFactory = _ => $"1-{GameDefines.MaxLevel}" };
    private readonly Option<int> seed = SeedOption();
    private readonly Option<int> seeds = new("--seeds") { Description = "How many seeds to play, from --seed on.", DefaultValueFactory = _ => 1 };
    private readonly Option<string> report = new("--report") { Description = "A folder for a table and a chart." };

    public CampaignCommand() : base("campaign", "A bot plays the stages by pointer taps alone.")
    {
        Add(skill.AcceptOnlyFromAmong([.. Skill.All.Select(known => known.Name)]));
        Add(stages);
        Add(seed);
        Add(seeds);
        Add(report);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var bot = Skill.All.Single(known => known.Name == arguments.GetValue(skill));
        // A single number gives an array of one, so range[0] and range[^1] are then the same
        // stage.
        var range = Array.ConvertAll(arguments.GetRequiredValue(stages).Split('-'), int.Parse);
        // Seeds count up from --seed: 5 with --seeds 3 gives 5, 6 and 7. A restaurant is taken if
        // it overlaps the range at all, so 15-25 takes one whose stages are 11 to 20.
        var chapters = from number in Enumerable.Range(arguments.GetValue(seed), arguments.GetValue(seeds))
                       from pacing in Pacing.All.Reverse()
                       where pacing.FirstStage <= range[^1] && pacing.LastStage >= range[0]
                       select (Pacing: pacing, Seed: number);

        var (played, sight) = (new ConcurrentBag<StageResult>(), new SightTally());
        var errors = OnAllCores.Run(chapters, chapter => $"restaurant {chapter.Pacing.Restaurant}, seed {chapter.Seed}", chapter =>
        {
            foreach (var result in Chapter.Play(chapter.Pacing, Math.Min(range[^1], chapter.Pacing.LastStage), bot, chapter.Seed, sight))
                played.Add(result);
        });

        // Chapters start at their restaurant's first stage even when the range starts later, so
        // those earlier results are dropped here. The bag keeps no order, and the chart needs the
        // stages ascending.
        var results = played.Where(result => result.FirstTry.Stage >= range[0]).OrderBy(result => (result.FirstTry.Stage, result.Seed)).ToList();
        CampaignReport.Summarise(results, Console.Out);
        if (arguments.GetValue(report) is { } folder)
            CampaignReport.Save(results, bot, Directory.CreateDirectory(folder).FullName);

        var (won, firstTry) = (results.Count(result => result.IsWon), results.Count(result => result.FirstTry.IsWon));
        // The expert must win every stage at the first try and the idle bot must win none; other
        // skills promise nothing.
        var keepsItsPromise = bot == Skill.Expert ? firstTry == results.Count : bot != Skill.Idle || won == 0;

        // The casual bot is the yardstick of the stages' length and of the upgrades' pace.
        var faults = bot == Skill.Casual ? CampaignReport.Faults(results) : [];
        faults.ForEach(Console.Error.WriteLine);
        var isSound = errors == 0 && keepsItsPromise && faults.Count == 0 && sight.UnseenTaps == 0;
        return new Outcome(isSound, new
        {
            stages = results.Count,
            won,
            firstTry,
            errors,
            faults = faults.Count,
            unseenTaps = sight.UnseenTaps,
            seenChecks = sight.SeenChecks,
        });
    }
}
