using System.CommandLine;
using Newtonsoft.Json;

namespace Zelmora.Workbench.Commands;

/// <summary>What a command found: whether all was well, and the figures for its closing line of JSON.</summary>
public sealed record Outcome(bool IsSound, object Figures);

/// <summary>One command of the workbench. Every subclass is found and offered.</summary>
public abstract class WorkbenchCommand : Command
{
    protected WorkbenchCommand(string name, string description) : base(name, description) => SetAction(arguments =>
    {
        var outcome = Run(arguments);
        Console.WriteLine(JsonConvert.SerializeObject(outcome.Figures));
        return outcome.IsSound ? 0 : 1;
    });

    protected static Option<int> SeedOption() => new("--seed") { Description = "The seed of the game's chance.", DefaultValueFactory = _ => 1 };

    protected abstract Outcome Run(ParseResult arguments);
}
