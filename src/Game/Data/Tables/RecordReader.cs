using System.Reflection;

namespace Zelmora.Game.Data.Tables;

/// <summary>Turns the rows of a table into records, matching columns to properties by their exact names.</summary>
public static class RecordReader
{
    public static PropertyInfo[] ColumnsOf(Type record) => record.GetProperties(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>Yields one record a row, so those before a faulty row are still delivered.</summary>
    /// <exception cref="TableException">A row lacks a column, or a number does not parse.</exception>
    public static IEnumerable<DataModel> Read(Table table, Type recordType)
    {
        var columns = ColumnsOf(recordType);
        foreach (var row in table.Rows.Values)
        {
            var record = (DataModel)Activator.CreateInstance(recordType)!;
            foreach (var column in columns) column.SetValue(record, ReadCell(table, row, column));
            yield return record;
        }
    }

    private static object ReadCell(Table table, TableRow row, PropertyInfo column)
    {
        if (!row.Cells.TryGetValue(column.Name, out var cell))
            throw new TableException(table.Name, row.Line, column.Name, "the row has no such cell");

        try
        {
            return Cells.Read(cell, column.PropertyType);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new TableException(table.Name, row.Line, column.Name, $"\"{cell}\" holds a bad number");
        }
    }
}
