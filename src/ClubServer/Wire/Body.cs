using System.Text.Json;

namespace Zelmora.ClubServer.Wire;

/// <summary>
/// JSON from a client, trusted in nothing: a member that is missing, of the wrong kind or out of range refuses the request.
/// </summary>
internal readonly record struct Body(JsonElement Json)
{
    public Body Member(string name) => Json.ValueKind == JsonValueKind.Object
        ? new(Decode(Json, json => json.TryGetProperty(name, out var found) ? found : default))
        : default;

    public int Number(string name, int min = 0, int max = int.MaxValue) =>
        Member(name).Json is { ValueKind: JsonValueKind.Number } json && json.TryGetInt32(out var number) && number >= min && number <= max
            ? number
            : throw new Refusal(Refusal.BadRequest);

    public bool Flag(string name) => Decode(Member(name).Json, json => json.GetBoolean());

    public string Text(string name, int maxLength)
    {
        var text = Decode(Member(name).Json, json => json.GetString());
        return text is not null && text.EnumerateRunes().Count() <= maxLength ? text : throw new Refusal(Refusal.BadRequest);
    }

    /// <summary>For a text that must not cost the request: it may be absent, and is cut if it is too long.</summary>
    public string ShortenedText(string name, int maxLength) => Member(name).Json is { ValueKind: JsonValueKind.String } json
        ? string.Concat(Decode(json, text => text.GetString()!).EnumerateRunes().Take(maxLength))
        : "";

    // The reader throws this for a value of another kind, and for broken UTF-8 or a lone surrogate.
    private static T Decode<T>(JsonElement json, Func<JsonElement, T> read)
    {
        try
        {
            return read(json);
        }
        catch (InvalidOperationException)
        {
            throw new Refusal(Refusal.BadRequest);
        }
    }
}
