namespace Zelmora.Game.Online.Mirror;

/// <summary>A change of a mirror value. Records and maps have no content of their own, so their <c>value</c> is null.</summary>
public class DBModify(object? value, DBAction action)
{
    public readonly object? value = value;
    public readonly DBAction action = action;

    public override string ToString() => $"action: {action}, value: {value}";
}

/// <summary>A change of one entry of a mirrored map; <c>value</c> is the entry.</summary>
public sealed class DBKeyModify(string key, DBObject entry, DBAction action) : DBModify(entry, action)
{
    public readonly string key = key;

    public override string ToString() => $"action: {action}, key: {key}, value: {value}";
}
