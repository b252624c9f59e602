using Zelmora.Game.Data.Tables;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>Every record class has a table, and the game's parser reads it.</summary>
public sealed class TablesLoadRule : ILintRule
{
    public IEnumerable<Problem> Check(LintContext content) => LintContext.RecordTypes.Select(type => Load(content, type)).OfType<Problem>();

    private static Problem? Load(LintContext content, Type recordType)
    {
        try
        {
            content.Rows<DataModel>(recordType);
            return null;
        }
        catch (TableException fault)
        {
            return Linter.ProblemOf(fault);
        }
    }
}
