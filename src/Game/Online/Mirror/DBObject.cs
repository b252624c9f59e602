using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zelmora.Game.Online.Mirror;

/// <summary>An observable value that takes its content from the server's JSON. Main thread only.</summary>
public abstract class DBObject
{
    private ListenerList<DBModify>? listeners;

    /// <summary>The content of a leaf; null for records and maps.</summary>
    [JsonIgnore]
    public object? Value { get; private protected set; }

    /// <summary>False once the server has removed the value. It keeps its last content.</summary>
    [JsonIgnore]
    public bool IsActive { get; private protected set; } = true;

    internal DBDispatcher? Dispatcher { private get; set; }

    /// <summary>Merges a node into this value and tells whether anything changed.</summary>
    public abstract bool fromJSON(JToken? data, DBUpdate.Method method, DBDispatcher? dispatcher);

    /// <summary>Calls the listener at once with <see cref="DBAction.Init"/>, and then on every change.</summary>
    public Binding Bind(Action<DBModify> listener)
    {
        listener(new DBModify(Value, DBAction.Init));
        return (listeners ??= new()).Add(listener);
    }

    public void Unbind(Binding binding) => listeners?.Remove(binding);

    /// <summary>Raises an event: after the merge while one has reached this value, otherwise at once.</summary>
    public void Emit(DBAction action)
    {
        if (listeners is null) return;

        var modify = new DBModify(Value, action);
        foreach (var (_, listener) in listeners.Entries)
        {
            if (Dispatcher is { } merge) merge.Queue(listener, modify);
            else listener(modify);
        }
    }

    internal bool Deactivate()
    {
        if (!IsActive) return false;

        IsActive = false;
        Emit(DBAction.Remove);
        return true;
    }
}
