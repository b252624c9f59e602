using System.Buffers.Binary;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelmora.ClubServer.Wire;

/// <summary>Builds what goes on the wire: frames of a big-endian length and JSON, none longer than a client accepts.</summary>
internal static class Messages
{
    public const int HeaderSize = 4;
    public const int MaxPayload = 16_384;

    /// <summary>What a patch or a list may take of a frame; the rest is kept for the envelope and a list's heading.</summary>
    private const int MaxContent = MaxPayload - 2560;

    // The default encoder is meant for web pages and would spend six bytes on every Chinese character.
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The reply, followed by pushes with as much of the patch as did not fit in it.</summary>
    public static byte[] Reply(Request request, JsonObject patch, JsonObject extra)
    {
        var pieces = Split(patch, MaxContent);
        var reply = Frame(Envelope(request, new JsonObject { ["player"] = pieces[0], ["extra"] = extra }, status: 0));
        return Joined([reply, .. pieces.Skip(1).Select(PushFrame)]);
    }

    public static byte[] Refusal(Request request, string reason) =>
        Frame(Envelope(request, new JsonObject { ["error"] = reason }, status: 1));

    public static byte[] Push(JsonObject patch) => Joined([.. Split(patch, MaxContent).Select(PushFrame)]);

    /// <summary>The first entries of a list, as many as one reply can hold.</summary>
    public static JsonObject Cut(JsonObject list) => Split(list, MaxContent)[0];

    /// <summary>A list written once, to be sent again and again without being built anew.</summary>
    public static JsonElement Written(JsonObject list) => JsonSerializer.SerializeToElement(list, Compact);

    /// <summary>Cuts a patch into patches of at most <paramref name="room"/> bytes that, merged in order, have the same effect.</summary>
    private static List<JsonObject> Split(JsonObject patch, int room)
    {
        if (Encode(patch).Length <= room) return [patch];

        List<JsonObject> pieces = [[]];
        var used = 0;
        foreach (var (key, value) in patch)
        {
            var overhead = key.Length + "{\"\":,}".Length;

            // A nested patch gets less room, so that its first piece can share a frame with the few members before it.
            IEnumerable<JsonNode> parts = value is JsonObject inner ? Split(inner, room * 3 / 4) : [value!];
            foreach (var part in parts)
            {
                var size = overhead + Encode(part).Length;
                if (used + size > room || pieces[^1].ContainsKey(key))
                {
                    pieces.Add([]);
                    used = 0;
                }
                pieces[^1][key] = part.DeepClone();
                used += size;
            }
        }
        return pieces;
    }

    private static JsonObject Envelope(Request request, JsonObject body, int status) =>
        new() { ["a"] = request.Action, ["d"] = body, ["h"] = request.Number, ["status"] = status };

    private static byte[] PushFrame(JsonObject patch) =>
        Frame(new JsonObject { ["a"] = "push", ["d"] = new JsonObject { ["player"] = patch }, ["status"] = 0 });

    private static byte[] Frame(JsonObject message)
    {
        var payload = Encode(message);
        var frame = new byte[HeaderSize + payload.Length];
        BinaryPrimitives.WriteInt32BigEndian(frame, payload.Length);
        payload.CopyTo(frame, HeaderSize);
        return frame;
    }

    /// <summary>Frames one after the other, copied once; most messages are a single frame, which is not copied at all.</summary>
    private static byte[] Joined(byte[][] frames)
    {
        if (frames is [var only]) return only;

        var joined = new byte[frames.Sum(frame => frame.Length)];
        var at = 0;
        foreach (var frame in frames)
        {
            frame.CopyTo(joined, at);
            at += frame.Length;
        }
        return joined;
    }

    private static byte[] Encode(JsonNode node) => JsonSerializer.SerializeToUtf8Bytes(node, Compact);
}
