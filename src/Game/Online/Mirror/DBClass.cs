/*
 * Merges server JSON into a record's public fields, which it finds by reflection. Parse takes a
 * whole message and runs fromJSON, which hands each key to MergeField; that either recurses into a
 * mirror value or lets OnCustomeFromJSON set a plain field. Events of values the merge has reached
 * wait in the dispatcher until it is done.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Zelmora.Game.Online.Mirror;

/// <summary>A mirrored record: its public fields, which are mirror values or plain texts, numbers and flags, are merged by name.</summary>
public abstract class DBClass : DBObject
{
    private static readonly ConcurrentDictionary<Type, OrderedDictionary<string, FieldInfo>> FieldsByRecord = new();

    private readonly OrderedDictionary<string, FieldInfo> fields;

    protected DBClass()
    {
        fields = FieldsByRecord.GetOrAdd(GetType(), DiscoverFields);
        foreach (var field in fields.Values)
        {
            // Field initializers of a derived class run before this constructor, so only mirror
            // fields declared without one are still null here.
            if (KindOf(field) == MemberType.DBOBJECT && field.GetValue(this) is null)
                field.SetValue(this, Activator.CreateInstance(field.FieldType));
        }
    }

    private enum MemberType
    {
        DBOBJECT,
        BOOL,
        INT,
        STRING,
    }

    /// <summary>Merges a message into this record and then delivers the events it raised. Anything but an object is ignored.</summary>
    public void Parse(JToken? data, DBUpdate.Method method = DBUpdate.Method.UPDATE)
    {
        var dispatcher = new DBDispatcher();
        try
        {
            fromJSON(data, method, dispatcher);
            dispatcher.Dispatch();
        }
        finally
        {
            // Needed even when a listener throws: a value left attached would queue its later
            // events on a dispatcher that no longer runs.
            dispatcher.DetachAll();
        }
    }

    public override bool fromJSON(JToken? data, DBUpdate.Method method, DBDispatcher? dispatcher)
    {
        if (data is not JObject message) return false;

        dispatcher?.Attach(this);
        var changed = false;
        foreach (var (key, node) in message) changed |= MergeField(key, node, dispatcher);
        if (method == DBUpdate.Method.SET) changed |= RemoveAllBut(DBUpdate.NamesIn(message));

        if (changed) Emit(DBAction.Update);
        return changed;
    }

    /// <summary>Sets one plain field. That always counts as a change, since plain fields have no listeners to compare for.</summary>
    protected virtual bool OnCustomeFromJSON(string name, JToken? node)
    {
        var field = fields[name];
        object? content = KindOf(field) switch
        {
            MemberType.BOOL => JsonScalars.ToBool(node),
            MemberType.INT => JsonScalars.ToInt(node),
            MemberType.STRING => JsonScalars.ToText(node),
            _ => null,
        };
        // Null means a field type with no reader, such as object; the field is left as it is.
        if (content is null) return false;

        field.SetValue(this, content);
        return true;
    }

    /// <summary>
    /// Names the record does not declare are skipped. The key "legion#set" gives the name "legion"
    /// and merges its value with SET, whatever the method of the enclosing message.
    /// </summary>
    private bool MergeField(string key, JToken? node, DBDispatcher? dispatcher)
    {
        var (name, method) = DBUpdate.MethodCheck(key);
        if (!fields.TryGetValue(name, out var field)) return false;
        if (field.GetValue(this) is not DBObject child) return OnCustomeFromJSON(name, node);

        return DBUpdate.IsRemoval(node) ? child.Deactivate() : child.fromJSON(node, method, dispatcher);
    }

    /// <summary>
    /// Only mirror values can be removed. A SET of {"desc": "x"} on a Legion deactivates symbol,
    /// members and its other mirror fields, while score keeps its number.
    /// </summary>
    private bool RemoveAllBut(HashSet<string> kept)
    {
        var changed = false;
        foreach (var (name, field) in fields)
        {
            if (!kept.Contains(name) && field.GetValue(this) is DBObject child) changed |= child.Deactivate();
        }
        return changed;
    }

    /// <summary>
    /// GetFields promises no order; sorting by metadata token fixes the one in which RemoveAllBut
    /// goes through the fields.
    /// </summary>
    private static OrderedDictionary<string, FieldInfo> DiscoverFields(Type record) => new(
        record.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.MetadataToken)
            .Select(field => KeyValuePair.Create(field.Name, field)));

    private static MemberType? KindOf(FieldInfo field) => Type.GetTypeCode(field.FieldType) switch
    {
        TypeCode.Boolean => MemberType.BOOL,
        TypeCode.Int32 => MemberType.INT,
        TypeCode.String => MemberType.STRING,
        _ => field.FieldType.IsSubclassOf(typeof(DBObject)) ? MemberType.DBOBJECT : null,
    };
}
