using Newtonsoft.Json.Linq;

namespace Zelmora.Game.Online.Mirror;

/// <summary>The words of the server's patch language.</summary>
public static class DBUpdate
{
    /// <summary>Given in place of a value, removes the field or entry.</summary>
    public const string REMOVE = "__REMOVE__";

    public const string UPDATE = "update";
    public const string SET = "set";

    /// <summary>Whether a merge keeps what the message leaves out (<c>UPDATE</c>) or removes it (<c>SET</c>).</summary>
    public enum Method
    {
        UPDATE,
        SET,
    }

    /// <summary>Splits a key such as "members#set" into the name and the method for its value.</summary>
    public static (string Name, Method Method) MethodCheck(string key)
    {
        var mark = key.LastIndexOf('#');
        if (mark <= 0) return (key, Method.UPDATE);

        return key.AsSpan(mark + 1) switch
        {
            SET => (key[..mark], Method.SET),
            UPDATE => (key[..mark], Method.UPDATE),
            _ => (key, Method.UPDATE),
        };
    }

    internal static bool IsRemoval(JToken? node) => node is JValue { Value: REMOVE };

    internal static HashSet<string> NamesIn(JObject message) => [.. message.Properties().Select(member => MethodCheck(member.Name).Name)];
}
