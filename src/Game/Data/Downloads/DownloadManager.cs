using Zelmora.Game.Data.Bundles;

namespace Zelmora.Game.Data.Downloads;

/// <summary>Fetches single bundles whole, with no resuming.</summary>
public sealed class DownloadManager : MonoSingleton<DownloadManager>
{
    /// <summary>
    /// A routine that saves a file among the downloaded bundles. The callback hears the percentage every frame,
    /// and at the end whether the file is there, with "100%".
    /// </summary>
    public IEnumerable<Wait> DownloadAndSave(string url, string fileName, Action<bool, string> callback)
    {
        // The file gets its name only once it is whole.
        var partial = Path.Combine(App.Current.Options.DataDirectory, Path.GetRandomFileName());
        var download = new Download(url, partial, isSupportResume: false, callback: null);
        var content = download.Ended.ContinueWith(ended => Take(partial, isWhole: ended.Result is null), TaskScheduler.Default);
        while (!content.IsCompleted)
        {
            callback(false, $"{(int)(download.progress * 100) % 100}%");
            yield return Wait.Frame;
        }

        if (download.Ended.Result is { } error) Log.Info($"error:{error.Message}");
        callback(content.Result is { } bytes && SaveAssets(BundleShelf.DownloadFolder, fileName, bytes), "100%");
    }

    /// <summary>Answers whether the folder now has a file by that name. One that was there already is left as it is.</summary>
    public bool SaveAssets(string folder, string fileName, byte[] bytes)
    {
        if (SafePath.Inside(folder, fileName) is not { } path) return false;
        if (File.Exists(path)) return true;

        try
        {
            if (!Directory.Exists(folder)) Log.Error("文件夹不存在...创建");
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        return ByteHelper.WriteByteToFile(bytes, path);
    }

    private static byte[]? Take(string file, bool isWhole)
    {
        var bytes = isWhole ? File.ReadAllBytes(file) : null;
        File.Delete(file);
        return bytes;
    }
}
