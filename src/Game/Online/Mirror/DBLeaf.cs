using Newtonsoft.Json.Linq;

namespace Zelmora.Game.Online.Mirror;

/// <summary>An observable text, number or flag.</summary>
public abstract class DBLeaf<T> : DBObject
{
    private protected DBLeaf() => base.Value = default(T);

    /// <summary>Writing makes a removed leaf active again, even with the content it had.</summary>
    public new T Value
    {
        get => (T)base.Value!;
        set => Set(value);
    }

    public override bool fromJSON(JToken? data, DBUpdate.Method method, DBDispatcher? dispatcher)
    {
        dispatcher?.Attach(this);
        return Set(Convert(data));
    }

    private protected abstract T Convert(JToken? node);

    private bool Set(T content)
    {
        IsActive = true;
        if (EqualityComparer<T>.Default.Equals(Value, content)) return false;

        base.Value = content;
        Emit(DBAction.Update);
        return true;
    }
}

/// <summary>An observable flag.</summary>
public sealed class DBBool : DBLeaf<bool>
{
    private protected override bool Convert(JToken? node) => JsonScalars.ToBool(node);
}

/// <summary>An observable whole number.</summary>
public sealed class DBInt : DBLeaf<int>
{
    private protected override int Convert(JToken? node) => JsonScalars.ToInt(node);
}

/// <summary>An observable text; null, not empty, until it is first given one.</summary>
public sealed class DBString : DBLeaf<string?>
{
    private protected override string? Convert(JToken? node) => JsonScalars.ToText(node);
}
