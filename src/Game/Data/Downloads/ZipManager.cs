using System.IO.Compression;
using Zelmora.Game.Data.Bundles;

namespace Zelmora.Game.Data.Downloads;

/// <summary>One unpacking, off the main thread. The callback runs on that thread, and only after success.</summary>
public sealed class ZipManager(string name, string path, Action? callback)
{
    /// <summary>Completes with what went wrong, if anything did.</summary>
    public Task<Exception?> Ended { get; } = Task.Run(() => Unpack(name, path, callback));

    private static Exception? Unpack(string zipFile, string folder, Action? callback)
    {
        try
        {
            using var zip = ZipFile.OpenRead(zipFile);
            // Checked first, so that a hostile zip leaves nothing at all behind.
            if (zip.Entries.FirstOrDefault(entry => SafePath.Inside(folder, entry.FullName) is null) is { } stray)
                return new InvalidDataException($"The entry \"{stray.FullName}\" leads out of its folder.");

            zip.ExtractToDirectory(folder);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return error;
        }
        callback?.Invoke();
        return null;
    }
}
