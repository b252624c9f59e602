namespace Zelmora.Workbench.Lint;

/// <summary>Something that the game trusts about its content. Every class that implements this is found and run.</summary>
public interface ILintRule
{
    IEnumerable<Problem> Check(LintContext content);
}

/// <summary>A fault and its place. <paramref name="Line"/> counts from 1, and is 0 for a fault of the whole file.</summary>
public sealed record Problem(string File, int Line, string Column, string Message)
{
    public override string ToString() => $"{File}:{Line}: {(Column.Length > 0 ? $"{Column}: " : "")}{Message}";
}
