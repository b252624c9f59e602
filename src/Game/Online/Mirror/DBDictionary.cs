using Newtonsoft.Json.Linq;

namespace Zelmora.Game.Online.Mirror;

/// <summary>A mirrored map whose entries keep the order in which they arrived: rankings depend on it.</summary>
public sealed class DBDictionary<T> : DBObject where T : DBObject, new()
{
    private ListenerList<DBKeyModify>? keyListeners;

    public new OrderedDictionary<string, T> Value { get; } = [];

    /// <summary>
    /// Calls the listener at once with <see cref="DBAction.Init"/> for each entry, and then for every entry added, changed or removed.
    /// Unlike other events these arrive during the merge, when the rest of the message may not have been applied.
    /// </summary>
    public Binding BindKeymod(Action<DBKeyModify> listener)
    {
        foreach (var (key, entry) in Value) listener(new DBKeyModify(key, entry, DBAction.Init));
        return (keyListeners ??= new()).Add(listener);
    }

    public void UnbindKeymod(Binding binding) => keyListeners?.Remove(binding);

    public override bool fromJSON(JToken? data, DBUpdate.Method method, DBDispatcher? dispatcher)
    {
        if (data is not JObject message) return false;

        dispatcher?.Attach(this);
        List<DBKeyModify> changes = [];
        foreach (var (key, node) in message)
        {
            if (MergeEntry(key, node, dispatcher) is { } change) changes.Add(change);
        }
        if (method == DBUpdate.Method.SET)
        {
            foreach (var key in Value.Keys.Except(DBUpdate.NamesIn(message)).ToArray()) changes.Add(Remove(key)!);
        }
        if (changes.Count == 0) return false;

        Emit(DBAction.Update);
        foreach (var change in changes)
        {
            foreach (var (_, listener) in keyListeners?.Entries ?? []) listener(change);
        }
        return true;
    }

    private DBKeyModify? MergeEntry(string sentKey, JToken? node, DBDispatcher? dispatcher)
    {
        var (key, method) = DBUpdate.MethodCheck(sentKey);
        if (DBUpdate.IsRemoval(node)) return Remove(key);
        if (Value.TryGetValue(key, out var entry))
            return entry.fromJSON(node, method, dispatcher) ? new DBKeyModify(key, entry, DBAction.Update) : null;

        entry = new T();
        entry.fromJSON(node, DBUpdate.Method.UPDATE, dispatcher: null);
        Value.Add(key, entry);
        return new DBKeyModify(key, entry, DBAction.Add);
    }

    private DBKeyModify? Remove(string key) => Value.Remove(key, out var entry) ? new DBKeyModify(key, entry, DBAction.Remove) : null;
}
