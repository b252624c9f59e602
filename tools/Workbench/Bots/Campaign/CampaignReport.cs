/*
 * Turns a campaign's results into a printed table, a list of faults, and a CSV file with a chart.
 * Summarise, Faults and Chart group the same flat list by stage or by restaurant and average over
 * the seeds, with wins and seconds taken from the first try at each stage. Save writes the rows
 * and then draws the chart, which needs at least one result and a list sorted by stage.
 */
using ScottPlot;
using Zelmora.Workbench.Driving;
using Zelmora.Workbench.Stages;

namespace Zelmora.Workbench.Bots.Campaign;

/// <summary>What a campaign shows of the stages' difficulty. The figures are a bot's, not people's.</summary>
internal static class CampaignReport
{
    private const int LateStages = 10;
    private const double ShortestStage = 45;
    private const double LongestStage = 180;
    /// <summary>
    /// This is a floor: a restaurant is at fault when the average share bought by its last stage
    /// lies below it.
    /// </summary>
    private const double MostUpgrades = 0.5;

    private static readonly string[] Numbers = ["no", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten"];

    public static void Summarise(List<StageResult> results, TextWriter output)
    {
        output.WriteLine("restaurant  first try  last ten  hardest stage  seconds  upgraded at 2/3  at the end  coins");
        foreach (var chapter in results.GroupBy(result => Pacing.Of(result.Restaurant)))
        {
            var (pacing, byStage) = (chapter.Key, chapter.ToLookup(result => result.FirstTry.Stage));
            var hardest = byStage.MinBy(WinRate)!;
            var seconds = byStage.Select(stage => stage.Average(result => result.FirstTry.Seconds)).ToList();
            // The best share among the seeds, or 0 for a stage that was not played, since a lookup
            // answers an unknown key with an empty group.
            double Upgraded(int stage) => byStage[stage].Select(result => result.Upgraded).DefaultIfEmpty().Max();
            // Two thirds is a whole-number division: 20 stages from stage 21 on give 21 + 13 = 34.
            // Coins are averaged over the seeds for each stage and then added up, so playing more
            // seeds does not inflate them.
            output.WriteLine($"{pacing.Restaurant,10}{WinRate(chapter),11:P0}"
                + $"{WinRate(chapter.Where(result => result.FirstTry.Stage > pacing.LastStage - LateStages)),10:P0}"
                + $"{hardest.Key,8}:{WinRate(hardest),6:P0}{seconds.Min(),5:0}-{seconds.Max(),-3:0}"
                + $"{Upgraded(pacing.FirstStage + pacing.Stages * 2 / 3),17:P0}{Upgraded(pacing.LastStage),12:P0}"
                + $"{byStage.Sum(stage => stage.Average(result => result.FirstTry.Coins)),7:0}");
        }
    }

    /// <summary>
    /// What the casual bot's play shows to be amiss: stages that end too soon or drag on, and restaurants whose upgrades are
    /// no longer a choice, because their coins buy nearly none of them by the last stage, or all of them before two thirds.
    /// </summary>
    public static List<string> Faults(List<StageResult> results) =>
    [
        .. from stage in results.GroupBy(result => result.FirstTry.Stage)
           let seconds = stage.Average(result => result.FirstTry.Seconds)
           where seconds is < ShortestStage or > LongestStage
           select $"stage {stage.Key} lasts {seconds:0} s, not {ShortestStage}-{LongestStage}",
        .. from chapter in results.GroupBy(result => Pacing.Of(result.Restaurant))
           let pacing = chapter.Key
           let atTwoThirds = SharesAt(chapter, pacing.FirstStage + pacing.Stages * 2 / 3)
           let atTheEnd = SharesAt(chapter, pacing.LastStage)
           where atTwoThirds.Exists(share => share >= 1) || atTheEnd.Count > 0 && atTheEnd.Average() < MostUpgrades
           select $"restaurant {pacing.Restaurant}'s upgrades are no choice: {atTwoThirds.DefaultIfEmpty().Max():P0} bought at two thirds, "
               + $"{atTheEnd.DefaultIfEmpty().Average():P0} at the end",
    ];

    public static void Save(List<StageResult> results, Skill skill, string folder)
    {
        // Both files are named after the skill, so several bots can share a folder, while a second
        // run of the same bot replaces its table.
        File.WriteAllLines(Path.Combine(folder, $"{skill.Name}.csv"),
        [
            "Stage,Seed,Goal,Progress,BrokeLimit,FirstTry,Won,Coins,Seconds,Upgraded",
            .. from result in results
               let first = result.FirstTry
               select $"{first.Stage},{result.Seed},{first.Goal},{first.Progress},{first.BrokeLimit},{first.IsWon},{result.IsWon},"
                   + $"{first.Coins},{first.Seconds:0},{result.Upgraded:0.00}",
        ]);
        Chart(results, skill).SavePng(Path.Combine(folder, $"{skill.Name}.png"), 1600, 520);
    }

    private static Plot Chart(List<StageResult> results, Skill skill)
    {
        // The title and the axis labels ask for bold, and a face that cannot be found draws nothing.
        var font = Path.Combine(HeadlessGame.Content.Directory, "Fonts", "Fredoka-SemiBold.ttf");
        Fonts.AddFontFile("Fredoka", font);
        Fonts.AddFontFile("Fredoka", font, bold: true);
        Fonts.Default = "Fredoka";
        var plot = new Plot();
        // Groups come in order of first appearance, so sorted results make the line run from left
        // to right and put the lowest and highest stages at the ends, where the axis limits take
        // them.
        var stages = results.GroupBy(result => result.FirstTry.Stage).ToList();
        var line = plot.Add.ScatterLine(stages.Select(stage => (double)stage.Key).ToArray(), stages.Select(stage => 100 * WinRate(stage)).ToArray());
        (line.Color, line.LegendText) = (Color.FromHex("#2FB8B0"), "each stage");
        foreach (var chapter in results.GroupBy(result => Pacing.Of(result.Restaurant)))
        {
            var mean = plot.Add.Line(chapter.Key.FirstStage, 100 * WinRate(chapter), chapter.Key.LastStage, 100 * WinRate(chapter));
            (mean.Color, mean.LineWidth) = (Color.FromHex("#F5604F"), 4);
            // One legend entry stands for all the restaurants' lines, so those after the first get
            // an empty text.
            mean.LegendText = chapter.Key.Restaurant == results[0].Restaurant ? "each restaurant" : "";
        }

        var seeds = results.DistinctBy(result => result.Seed).Count();
        var inWords = seeds < Numbers.Length ? Numbers[seeds] : $"{seeds}";
        plot.Title($"How often the {skill.Name} bot wins each stage at the first try: bots' figures, not people's");
        plot.XLabel("stage");
        plot.YLabel($"first-try wins over {inWords} seed{(seeds == 1 ? "" : "s")}, %");
        plot.Axes.SetLimits(stages[0].Key, stages[^1].Key, 0, 105);
        return plot;
    }

    /// <summary>
    /// Gives one share for each seed that played the stage. The list is empty when the campaign's
    /// range leaves the stage out, and Faults then raises nothing on account of that stage.
    /// </summary>
    private static List<double> SharesAt(IEnumerable<StageResult> results, int stage) =>
        [.. results.Where(result => result.FirstTry.Stage == stage).Select(result => result.Upgraded)];

    /// <summary>
    /// A win counts 1 and a loss 0, so three wins in four give 0.75. No results give 0 instead of
    /// an exception, as for the last ten stages when the range ends before them.
    /// </summary>
    private static double WinRate(IEnumerable<StageResult> results) => results.Select(result => result.FirstTry.IsWon ? 1.0 : 0).DefaultIfEmpty().Average();
}
