using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Zelmora.Game.Data.Saving;

/// <summary>
/// The save file's codec: JSON, in AES-256-ECB, in Base64. The cipher keeps idle hands off the numbers and promises no more:
/// every installation has the key.
/// </summary>
public static class IOHelper
{
    private const int BlockBytes = 16;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <summary>Replaces the file's content, and returns once that is on the disk.</summary>
    public static void SetData(string path, object value, string key) => SetJson(path, SerializeObject(value), key);

    /// <summary>Replaces the file's content with JSON, and returns once that is on the disk.</summary>
    public static void SetJson(string path, string json, string key)
    {
        var content = Utf8.GetBytes(RijndaelEncrypt(json, key));
        using var file = File.Create(path);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Gives null for an empty file, and throws for one that does not decode.</summary>
    public static object? GetData(string path, Type type, string key)
    {
        var text = File.ReadAllText(path);
        return text.Length == 0 ? null : DeserializeObject(RijndaelDecrypt(text, key), type);
    }

    /// <summary>
    /// Works out, once for the whole program, how a save is written and read. The first time takes a good part of a second,
    /// which the program spends while its window opens instead of before its first frame. It needs no running game.
    /// </summary>
    public static void Prepare()
    {
        var key = new string('0', 32);
        var save = SerializeObject(SaveData.GetDefaultSaveData(DateTime.UnixEpoch, ""));
        DeserializeObject(RijndaelDecrypt(RijndaelEncrypt(save, key), key), typeof(SaveData));
    }

    public static string SerializeObject(object value) => JsonConvert.SerializeObject(value);

    public static object? DeserializeObject(string text, Type type) => JsonConvert.DeserializeObject(text, type);

    public static string RijndaelEncrypt(string text, string key)
    {
        using var aes = Cipher(key);
        // Lenient on the way out: half a surrogate pair in a typed name must not cost the player every later save.
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string RijndaelDecrypt(string text, string key)
    {
        using var aes = Cipher(key);
        return Utf8.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    /// <summary>
    /// Whether a text that does not decode was written under another key, rather than damaged since it was written. Each block of the
    /// cipher stands alone: under its own key a save's first block opens its JSON and its last block closes it, whatever broke between,
    /// while under another key both are noise. No save is shorter than two blocks.
    /// </summary>
    public static bool IsUnderAnotherKey(string text, string key)
    {
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length) || length < 2 * BlockBytes || length % BlockBytes != 0) return false;

        using var aes = Cipher(key);
        var first = aes.DecryptEcb(bytes.AsSpan(0, BlockBytes), PaddingMode.None);
        var last = aes.DecryptEcb(bytes.AsSpan(length - BlockBytes, BlockBytes), PaddingMode.None);
        return first[0] != '{' && !ClosesJson(last);
    }

    // Each byte of the padding gives its length; a whole block of padding leaves the closing brace in the block before.
    private static bool ClosesJson(byte[] block)
    {
        var padding = block[^1];
        return padding is > 0 and <= BlockBytes && block.AsSpan(BlockBytes - padding).IndexOfAnyExcept(padding) < 0
            && (padding == BlockBytes || block[BlockBytes - padding - 1] == '}');
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Utf8.GetBytes(key);
        return aes;
    }
}
