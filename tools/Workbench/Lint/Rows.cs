using System.Collections;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Workbench.Lint;

/// <summary>The records of one table, which can say where each of them stands in its file.</summary>
public sealed class Rows<T>(string file, IReadOnlyList<T> records, IReadOnlyList<int> lines) : IReadOnlyList<T> where T : DataModel
{
    private readonly Dictionary<T, int> lineOf = records.Zip(lines).ToDictionary();

    public int Count => records.Count;

    public T this[int index] => records[index];

    public Problem At(T record, string column, string message) => new(file, lineOf[record], column, message);

    /// <summary>A problem of the table as a whole.</summary>
    public Problem Whole(string message) => new(file, 0, "", message);

    /// <summary>A problem for each record of which <paramref name="holds"/> is false.</summary>
    public IEnumerable<Problem> Require(string column, Func<T, bool> holds, string otherwise) =>
        records.Where(record => !holds(record)).Select(record => At(record, column, otherwise));

    /// <summary>For tables read by position: the column must count up from <paramref name="first"/>.</summary>
    public IEnumerable<Problem> RequireNumbering(string column, Func<T, int> number, int first) => records.Index()
        .Where(row => number(row.Item) != first + row.Index)
        .Select(row => At(row.Item, column, $"should be {first + row.Index}: rows are found by position"));

    public IEnumerable<Problem> RequireCount(int least, int most = int.MaxValue)
    {
        if (Count < least) yield return Whole($"has {Count} rows, and needs {(least == most ? "" : "at least ")}{least}");
        if (Count > most) yield return Whole($"has {Count} rows, and may have at most {most}");
    }

    public IEnumerator<T> GetEnumerator() => records.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
