using Zelmora.Game.Data.Bundles;

namespace Zelmora.Game.Data.Downloads;

/// <summary>Fetches zips of bundles, resuming what an earlier run left, and unpacks them where the bundle loader looks.</summary>
public sealed class ABDownloadManager : MonoSingleton<ABDownloadManager>
{
    public bool IsBusy => Node.Children.Count > 0;

    /// <summary>The callback runs on the game's thread once the bundles are in place. A failure is logged, and calls nothing.</summary>
    public void DownLoadAbPackage(string zipFileName, string url, Picture? progessImg, Action? callback)
    {
        if (SafePath.Inside(App.Current.Options.DataDirectory, zipFileName) is { } zipFile)
            Node.Add(new Node(zipFileName).With(new BundlePackage(url, zipFile) { Bar = progessImg, Unpacked = callback }));
        else
            Log.Error($"The file name \"{zipFileName}\" leads out of the data folder.");
    }
}
