/*
 * Searches the text of the sources for calls that send an event and reports, at its place in the
 * source, each name that EventData lacks.
 */
using System.Text.RegularExpressions;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>Every analytics event that the code sends has a token.</summary>
public sealed partial class EventRule : ILintRule
{
    public IEnumerable<Problem> Check(LintContext content)
    {
        var names = content.Rows<EventData>().Select(row => row.Name).ToHashSet();
        return from source in content.Sources
               from name in Sending().Matches(source.Text).Select(call => call.Groups["name"])
               where !names.Contains(name.Value)
               select source.At(name.Index, $"EventData has no row for \"{name.Value}\"");
    }

    /// <summary>
    /// Matches only a plain literal as the first argument; a name passed in a variable or an
    /// interpolated string is not checked.
    /// </summary>
    [GeneratedRegex(@"\b(?:TrackEvent|EventNoPram)\(\s*""(?<name>[^""]*)""")]
    private static partial Regex Sending();
}
