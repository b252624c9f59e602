using System.Text.Json;

namespace Zelmora.ClubServer.Wire;

/// <summary>A request's envelope: "a" is the action, "h" the number its reply must carry, "d" the body.</summary>
internal sealed record Request(string Action, string Number, Body Body)
{
    /// <summary>Both are echoed in the reply, which has to fit in a frame.</summary>
    private const int MaxEchoLength = 40;

    /// <summary>Null when the payload has no envelope under which it could be answered.</summary>
    public static Request? Read(byte[] payload)
    {
        try
        {
            var envelope = new Body(JsonSerializer.Deserialize<JsonElement>(payload));
            var number = envelope.Member("h").Json;
            return new Request(
                envelope.Text("a", MaxEchoLength),
                number.ValueKind == JsonValueKind.Number ? $"{envelope.Number("h")}" : envelope.Text("h", MaxEchoLength),
                envelope.Member("d"));
        }
        catch (Exception unreadable) when (unreadable is JsonException or Refusal)
        {
            return null;
        }
    }
}
