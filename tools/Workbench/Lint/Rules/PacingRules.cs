/*
 * Checks the chain from pacing to stage tables link by link. Unmeasured compares the fingerprint
 * of each plan with the one stored beside its targets, and OutOfDate generates the tables from
 * those stored targets and compares them with the files. Monotony and Menus then judge the content
 * itself, for repeated challenges and for foods without a customer.
 */
using Zelmora.Game.Dishes;
using Zelmora.Game.Kitchen;
using Zelmora.Workbench.Stages;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>The stage tables are what their pacing makes, and that keeps its promises of variety.</summary>
public sealed class PacingRules : ILintRule
{
    /// <summary>
    /// Inside this class the name hides the type TargetsFile, which is therefore written
    /// Stages.TargetsFile. Stage n is reported at line n + 1 of the file.
    /// </summary>
    private const string TargetsFile = "tools/Workbench/Stages/Targets.csv";

    public IEnumerable<Problem> Check(LintContext content) =>
        [.. OutOfDate(content), .. Unmeasured(StagePlanner.All, Stages.TargetsFile.Read()), .. Monotony(content), .. Menus(content)];

    /// <summary>One problem for each restaurant with stages whose targets were measured for other plans, or never.</summary>
    internal static IEnumerable<Problem> Unmeasured(IReadOnlyList<StagePlan> plans, IReadOnlyDictionary<int, Targets> targets) =>
        from plan in plans
        where targets.GetValueOrDefault(plan.Number).Plan != plan.Fingerprint
        group plan.Number by plan.Pacing.Restaurant into stale
        select new Problem(TargetsFile, 1 + stale.First(), "",
            $"the targets of {stale.Count()} of restaurant {stale.Key}'s stages, from stage {stale.First()}, were measured for other plans; "
            + $"run the workbench's `stages --tune {stale.Key}`");

    /// <summary>
    /// The whole text must be equal, down to spaces and line ends, so an edit made by hand in a
    /// generated table shows up here.
    /// </summary>
    private static IEnumerable<Problem> OutOfDate(LintContext content) =>
        from file in StageTables.Generate(Stages.TargetsFile.Read())
        where File.ReadAllText(Path.Combine(content.Library.Directory, file.Key)) != file.Value
        select new Problem($"content/{file.Key}", 0, "", "differs from what its pacing makes; run the workbench's `stages`");

    private static IEnumerable<Problem> Monotony(LintContext content)
    {
        // Time counts only as limited or not, so 60 and 90 seconds are the same challenge. The
        // extra goals are joined into a string so that the tuples compare them by content. In a
        // run of four equal stages the third and the fourth are both reported.
        var stages = content.Rows<Game.Data.Tables.Stage>();
        var challenges = stages.Select(stage => (stage.CongGoalType, stage.LevelTime > 0, string.Join('|', stage.AppendGoals))).ToList();
        return from i in Enumerable.Range(0, stages.Count).Skip(2)
               where challenges[i] == challenges[i - 1] && challenges[i] == challenges[i - 2]
               select stages.At(stages[i], "CongGoalType", "is the third stage in a row with this goal and these limits");
    }

    /// <summary>
    /// One order anywhere in the restaurant's customer rows is enough for a food to pass.
    /// </summary>
    private static IEnumerable<Problem> Menus(LintContext content) =>
        from pacing in Pacing.All
        let customers = content.CustomersOf(pacing.Restaurant)
        from food in FoodCatalogue.OrderableIn(pacing.Restaurant).Except(customers.SelectMany(row => row.NeedFood).SelectMany(order => order).Cast<FoodType>())
        select customers.Whole($"nobody ever orders {food}");
}
