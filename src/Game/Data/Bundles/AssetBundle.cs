using System.IO.Compression;
using System.Text;

namespace Zelmora.Game.Data.Bundles;

/// <summary>
/// A zip of resources with every byte shifted by <see cref="ScrambleOffset"/>. An asset is named by its file name without the extension,
/// and is taken as its bytes or, when it is a text file, as a string.
/// </summary>
public sealed class AssetBundle
{
    /// <summary>No secret: it only keeps archive tools from opening a bundle.</summary>
    public const byte ScrambleOffset = 73;

    private static readonly string[] TextExtensions = [".csv", ".json", ".svg", ".txt"];

    private readonly List<(string FileName, byte[] Content)> files = [];

    private AssetBundle()
    {
    }

    /// <summary>Null when the bytes are no bundle.</summary>
    public static AssetBundle? FromScrambled(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(Array.ConvertAll(bytes, value => (byte)(value - ScrambleOffset))));
            var bundle = new AssetBundle();
            foreach (var entry in zip.Entries.Where(entry => entry.Name.Length > 0))
            {
                using var packed = entry.Open();
                using var content = new MemoryStream();
                packed.CopyTo(content);
                bundle.files.Add((entry.Name, content.ToArray()));
            }
            return bundle;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public T? LoadAsset<T>(string name) where T : class => files
        .Where(file => Path.GetFileNameWithoutExtension(file.FileName) == name)
        .Select(As<T>).OfType<T>().FirstOrDefault();

    public T[] LoadAllAssets<T>() where T : class => [.. files.Select(As<T>).OfType<T>()];

    /// <param name="deleteLoadedAssets">Also wipes the bytes that were handed out; otherwise their holders keep them.</param>
    public void Unload(bool deleteLoadedAssets)
    {
        if (deleteLoadedAssets) files.ForEach(file => Array.Clear(file.Content));
        files.Clear();
    }

    private static T? As<T>((string FileName, byte[] Content) file) where T : class =>
        typeof(T) == typeof(string) && TextExtensions.Contains(Path.GetExtension(file.FileName))
            ? Encoding.UTF8.GetString(file.Content) as T
            : file.Content as T;
}
