using System.Text.RegularExpressions;

namespace Zelmora.Workbench.Lint;

/// <summary>A C# file of the game, searched for the content that it names. Comment lines are blanked.</summary>
public sealed partial class SourceFile(string path, string text)
{
    /// <summary>Stands for each hole of an interpolated string.</summary>
    public const char Hole = '\0';

    public string Path { get; } = path;
    public string Text { get; } = CommentLine().Replace(text, "");

    /// <summary>Every one-line string, with where it starts.</summary>
    public IEnumerable<(string Value, int Offset)> Strings => StringLiteral().Matches(Text).Select(match => match.Groups["plain"].Success
        ? (match.Groups["plain"].Value, match.Index)
        : (Interpolation().Replace(match.Groups["interpolated"].Value, Hole.ToString()), match.Index));

    public Problem At(int offset, string message)
    {
        var before = Text.AsSpan(0, offset);
        return new(Path, before.Count('\n') + 1, $"column {offset - before.LastIndexOf('\n')}", message);
    }

    [GeneratedRegex(@"^[ \t]*//.*$", RegexOptions.Multiline)]
    private static partial Regex CommentLine();

    [GeneratedRegex("""\$"(?<interpolated>(?:[^"\\{\n]|\\.|\{\{|\{[^}\n]*\})*)"|(?<!')"(?<plain>(?:[^"\\\n]|\\.)*)["]""")]
    private static partial Regex StringLiteral();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Interpolation();
}
