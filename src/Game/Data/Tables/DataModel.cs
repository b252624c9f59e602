namespace Zelmora.Game.Data.Tables;

/// <summary>A row of a configuration table. The table is named after the class, and its columns after the public properties.</summary>
public abstract class DataModel
{
    /// <summary>A shallow copy: its lists are shared with this record, and are not to be changed.</summary>
    public T Copy<T>() where T : DataModel => (T)MemberwiseClone();
}
