/*
 * Finds the lint rules, runs them over the game's content, prints each problem and reports success
 * only if there are none.
 */
using System.CommandLine;
using Zelmora.Workbench.Commands;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Lint;

/// <summary>Runs every <see cref="ILintRule"/> over the repository.</summary>
public sealed class LintCommand() : WorkbenchCommand("lint", "Loads all content with the game's loaders and checks what the game trusts.")
{
    protected override Outcome Run(ParseResult arguments)
    {
        var rules = Discovery.All<ILintRule>();
        // The rules share one context, so a table that one rule has loaded is reused by the next.
        var problems = Linter.Run(new LintContext(HeadlessGame.Content), rules);
        problems.ForEach(Console.WriteLine);
        return new(problems.Count == 0, new { problems = problems.Count, rules = rules.Count });
    }
}
