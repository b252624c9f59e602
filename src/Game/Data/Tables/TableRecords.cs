using System.Runtime.ExceptionServices;

namespace Zelmora.Game.Data.Tables;

/// <summary>
/// The records of a table as far as they could be built, and the fault that stopped them, if any. A caller gets the records of
/// the rows before a faulty row, as a loader that appends row by row would leave them, and then the fault.
/// </summary>
public sealed class TableRecords
{
    private readonly DataModel[] records;
    private readonly ExceptionDispatchInfo? fault;

    private TableRecords(DataModel[] records, ExceptionDispatchInfo? fault) => (this.records, this.fault) = (records, fault);

    public bool IsComplete => fault is null;

    public static TableRecords Read(Table table, Type recordType)
    {
        var records = new List<DataModel>();
        try
        {
            records.AddRange(RecordReader.Read(table, recordType));
            return new TableRecords([.. records], null);
        }
        catch (TableException error)
        {
            return new TableRecords([.. records], ExceptionDispatchInfo.Capture(error));
        }
    }

    /// <summary>Appends a copy of each record; the list is the caller's to change.</summary>
    /// <exception cref="TableException">A row could not be built: the records before it have been appended.</exception>
    public void AppendTo<T>(List<T> list) where T : DataModel
    {
        list.AddRange(records.Select(record => record.Copy<T>()));
        fault?.Throw();
    }
}
