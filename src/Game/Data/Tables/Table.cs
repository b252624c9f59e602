namespace Zelmora.Game.Data.Tables;

/// <summary>One row's cells by column name. <paramref name="Line"/> counts from 1.</summary>
public sealed record TableRow(int Line, OrderedDictionary<string, string> Cells);

/// <summary>
/// A comma-separated table: a header, one line that is never read, then rows keyed by their first cell.
/// Nothing is quoted or trimmed, so no cell can hold a comma or a line break.
/// </summary>
public sealed class Table
{
    private const int FirstRowIndex = 2;

    private Table(string name, string[] columns) => (Name, Columns) = (name, columns);

    public string Name { get; }
    public IReadOnlyList<string> Columns { get; }

    /// <summary>The rows by key, in file order.</summary>
    public OrderedDictionary<string, TableRow> Rows { get; } = [];

    /// <exception cref="TableException">A key or column is repeated, or a row is longer than the header.</exception>
    public static Table Parse(string name, string text, Action<string>? logError = null)
    {
        var lines = text.Replace("\r", "").Split('\n');
        var table = new Table(name, lines[0].Split(','));
        for (var index = FirstRowIndex; index < lines.Length; index++)
        {
            if (lines[index].Length > 0) table.AddRow(index, lines[index].Split(','), logError);
        }
        return table;
    }

    private void AddRow(int lineIndex, string[] cells, Action<string>? logError)
    {
        var row = new TableRow(lineIndex + 1, new(cells.Length));
        if (!Rows.TryAdd(cells[0], row))
            throw new TableException(Name, row.Line, Columns[0], $"the key \"{cells[0]}\" is already on line {Rows[cells[0]].Line}");

        for (var index = 0; index < cells.Length; index++)
        {
            if (index == Columns.Count)
                throw new TableException(Name, row.Line, Columns[^1], "more cells than columns; is there a comma in a text?");
            if (row.Cells.TryAdd(Columns[index], cells[index])) continue;

            logError?.Invoke($"key重复，第{lineIndex}行第{index}列:    {Columns[index]}");
            throw new TableException(Name, row.Line, Columns[index], "the header names this column twice");
        }
    }
}
