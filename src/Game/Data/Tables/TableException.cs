namespace Zelmora.Game.Data.Tables;

/// <summary>A fault in a configuration table, with its place. Lines count from 1, as in an editor.</summary>
public sealed class TableException(string table, int line, string column, string fault)
    : Exception($"{table}, line {line}, column {column}: {fault}")
{
    public string Table { get; } = table;
    public int Line { get; } = line;
    public string Column { get; } = column;
    public string Fault { get; } = fault;

    public static TableException Missing(string table) => new(table, 0, "", "the table is missing");
}
