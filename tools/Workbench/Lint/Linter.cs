/*
 * Hands the same content to one rule after another, gathers what they report and returns it
 * without duplicates, ordered by file and then by line.
 */
using Zelmora.Game.Data.Tables;

namespace Zelmora.Workbench.Lint;

/// <summary>Runs rules over the content.</summary>
public static class Linter
{
    public static List<Problem> Run(LintContext content, params IEnumerable<ILintRule> rules)
    {
        var problems = new List<Problem>();
        foreach (var rule in rules)
        {
            try
            {
                // A rule may be lazy and meet a broken table halfway through this loop; what it
                // yielded before then is kept, and the next rule still runs.
                foreach (var problem in rule.Check(content)) problems.Add(problem);
            }
            catch (TableException fault)
            {
                problems.Add(ProblemOf(fault));
            }
        }
        return [.. problems.Distinct().OrderBy(problem => problem.File).ThenBy(problem => problem.Line)];
    }

    public static Problem ProblemOf(TableException fault) => new(LintContext.FileOf(fault.Table), fault.Line, fault.Column, fault.Fault);
}
