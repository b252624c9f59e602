using System.Text.RegularExpressions;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>
/// Every text that the code asks for has a row. It follows <c>Texts.Get(group, position)</c> and a class's own shorthand for it,
/// where group and position are literals or constants of that class.
/// </summary>
public sealed partial class TextUseRule : ILintRule
{
    private const string Argument = @"\s*(?<position>\w+)\s*[,)]";

    public IEnumerable<Problem> Check(LintContext content)
    {
        var sizes = content.Rows<LanguageData>().CountBy(row => row.Panel).ToDictionary();
        return from parts in content.Sources.GroupBy(source => source.Path.Split('.')[0])
               from use in UsesIn([.. parts])
               where use.Position >= sizes.GetValueOrDefault(use.Group)
               select use.Source.At(use.Offset, $"LanguageData has no text {use.Position} in the group \"{use.Group}\"");
    }

    /// <param name="parts">The files of one class, such as its behaviour and its look.</param>
    private static IEnumerable<(SourceFile Source, int Offset, string Group, int Position)> UsesIn(SourceFile[] parts)
    {
        var whole = string.Concat(parts.Select(part => part.Text));
        var constants = Constant().Matches(whole).ToLookup(match => match.Groups["name"].Value, match => match.Groups["value"].Value);
        string Resolve(string term) => constants[term].Count() == 1 ? constants[term].First() : term;

        var shorthands = Shorthand().Matches(whole)
            .Select(match => (Call: new Regex($@"(?<![\w.]){match.Groups["name"].Value}\({Argument}"), Group: match.Groups["group"].Value));
        foreach (var (call, fixedGroup) in shorthands.Append((DirectCall(), "")))
        {
            foreach (var (source, match) in parts.SelectMany(part => call.Matches(part.Text).Select(match => (part, match))))
            {
                var group = Resolve(fixedGroup.Length > 0 ? fixedGroup : match.Groups["group"].Value);
                // A position worked out at run time still needs its group to exist.
                var position = int.TryParse(Resolve(match.Groups["position"].Value), out var known) ? known : 0;
                if (group.StartsWith('"')) yield return (source, match.Index, group.Trim('"'), position);
            }
        }
    }

    [GeneratedRegex(@"\bTexts\.Get\(\s*(?<group>""\w+""|\w+),(?:" + Argument + ")?")]
    private static partial Regex DirectCall();

    [GeneratedRegex(@"(?<name>\w+)\(int (?<parameter>\w+)[^)]*\)\s*=>\s*Texts\.Get\((?<group>""\w+""|\w+), \k<parameter>[,)]")]
    private static partial Regex Shorthand();

    [GeneratedRegex(@"(?<=\bconst (?:int|string) [^;]*?)\b(?<name>\w+) = (?<value>""\w+""|\d+)[,;]")]
    private static partial Regex Constant();
}
