/*
 * Reads and writes records through one shared set of Json.NET settings. Reading ends in
 * LoadJsonText, except for LoadJsonNew, which uses the library's defaults. Writing builds a token
 * tree first, so that ConvertToJson can remove unneeded ids and move type names before making
 * text. The nested resolver leaves out properties that cannot be set, and the nested binder
 * translates between types and their names in "$type".
 */
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Zelmora.Game.Core.Assets;

/// <summary>
/// Typed JSON for dish layouts and the wire: enumerations by name, "$type" on a record held as something more general,
/// and "$id" and "$ref" on a record that occurs twice. Text that cannot be converted throws.
/// </summary>
public static class JsonTypedSerializer
{
    /// <summary>
    /// ReadAhead is what lets "$type" be found at the end of a record, where PutTypesLast puts it.
    /// Replace makes a list filled by a constructor give way to the one read, not grow by it. With
    /// dates unparsed, strings that look like dates stay strings.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new WritableMembers(),
        Converters = [new StringEnumConverter()],
        Culture = CultureInfo.InvariantCulture,
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        PreserveReferencesHandling = PreserveReferencesHandling.Objects,
        SerializationBinder = new OwnRecordsOnly(),
        TypeNameHandling = TypeNameHandling.Auto,
    };

    public static T? LoadJsonFromRes<T>(string path) where T : class => LoadJsonText<T>(AssetManager.LoadAssetsFormResource<string>(path));

    /// <summary>
    /// Missing or empty text gives null, so callers cannot tell an absent resource from an empty
    /// one.
    /// </summary>
    public static T? LoadJsonText<T>(string? text) where T : class =>
        string.IsNullOrEmpty(text) ? null : JsonConvert.DeserializeObject<T>(text, Settings);

    public static T? LoadJsonFile<T>(string path) where T : class => File.Exists(path) ? LoadJsonText<T>(File.ReadAllText(path)) : null;

    /// <summary>Reads a resource as plain JSON, without the typed conventions.</summary>
    public static T? LoadJsonNew<T>(string path) where T : class =>
        AssetManager.LoadAssetsFormResource<string>(path) is { } text ? JsonConvert.DeserializeObject<T>(text) : null;

    public static string ConvertToJson<T>(T record, bool isCompressed) where T : class
    {
        var json = JToken.FromObject(record, JsonSerializer.Create(Settings));
        DropUnusedIds(json);
        PutTypesLast(json);
        return json.ToString(isCompressed ? Formatting.None : Formatting.Indented).ReplaceLineEndings("\n");
    }

    /// <summary>
    /// Overwrites the file. The text returned lacks the final line break that the file gets.
    /// </summary>
    public static string SaveJsonFile<T>(string path, T record, bool isCompressed) where T : class
    {
        var text = ConvertToJson(record, isCompressed);
        File.WriteAllText(path, text + "\n");
        return text;
    }

    private static void DropUnusedIds(JToken json)
    {
        // ToLookup copies the properties out of the tree, so removing ids below does not disturb
        // the walk. With ids 1, 2 and 3 and a single "$ref" to 2, only id 2 stays. A bare value
        // has no properties and is left alone.
        var properties = (json as JContainer)?.Descendants().OfType<JProperty>().ToLookup(property => property.Name);
        var referred = properties?["$ref"].Select(property => (string?)property.Value).ToHashSet();
        foreach (var id in properties?["$id"].Where(id => !referred!.Contains((string?)id.Value)) ?? [])
            id.Remove();
    }

    // The server reads a body's own members first.
    private static void PutTypesLast(JToken json)
    {
        // Listed before the loop, as moving properties changes the tree being searched.
        foreach (var type in json.SelectTokens("..$type").Select(name => name.Parent!).ToList())
        {
            var record = type.Parent!;
            // Removed before it is added again, because an object cannot hold two properties of
            // one name.
            type.Remove();
            record.Add(type);
        }
    }

    private sealed class WritableMembers : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            // Get-only properties are neither written nor read; init-only and privately set ones
            // count as writable. The |= keeps whatever the base class already ignores.
            property.Ignored |= member is PropertyInfo { CanWrite: false };
            return property;
        }
    }

    /// <summary>A peer must not choose what is created: "$type" may name only the game's own plain records.</summary>
    private sealed class OwnRecordsOnly : ISerializationBinder
    {
        private const string WireFolder = "Zelmora.Game.Online.Records";

        private static readonly string[] RecordFolders = [WireFolder, "Zelmora.Game.Dishes.Layout"];

        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = (null, NameOf(serializedType));

        /// <summary>
        /// The assembly name is disregarded and only this assembly is searched, by the same NameOf
        /// that BindToName writes with, so the two directions must stay in step. An unmatched name
        /// throws.
        /// </summary>
        public Type BindToType(string? assemblyName, string typeName) =>
            typeof(JsonTypedSerializer).Assembly.GetTypes().FirstOrDefault(type => NameOf(type) == typeName && IsRecord(type))
            ?? throw new JsonSerializationException($"'{typeName}' is not one of the game's records.");

        // The server knows its records by their bare names.
        private static string? NameOf(Type type) => type.Namespace == WireFolder ? type.Name : type.FullName;

        /// <summary>
        /// The prefix test admits sub-namespaces too, though NameOf gives those types their full
        /// names. IsPublic is false for nested types, and IsAbstract also rules out interfaces and
        /// static classes.
        /// </summary>
        private static bool IsRecord(Type type) =>
            RecordFolders.Any(folder => type.Namespace?.StartsWith(folder, StringComparison.Ordinal) == true)
            && type is { IsPublic: true, IsAbstract: false } && !type.IsSubclassOf(typeof(Component)) && !type.IsSubclassOf(typeof(Node));
    }
}
