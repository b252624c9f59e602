namespace Zelmora.Game.Online.Mirror;

/// <summary>Holds back the events of one merge, so that listeners see the whole message applied.</summary>
public sealed class DBDispatcher
{
    private readonly HashSet<DBObject> objs = [];
    private readonly List<DispatcherItem> items = [];

    internal void Attach(DBObject value)
    {
        value.Dispatcher = this;
        objs.Add(value);
    }

    internal void Queue(Action<DBModify> listener, DBModify modify) => items.Add(new(listener, modify));

    internal void Dispatch()
    {
        // By index: a listener that changes an attached value lengthens the queue.
        for (var i = 0; i < items.Count; i++) items[i].Action(items[i].Modify);
    }

    internal void DetachAll()
    {
        foreach (var value in objs) value.Dispatcher = null;
        objs.Clear();
        items.Clear();
    }

    private readonly record struct DispatcherItem(Action<DBModify> Action, DBModify Modify);
}
