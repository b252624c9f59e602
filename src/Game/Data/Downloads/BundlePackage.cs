using Zelmora.Game.Data.Bundles;

namespace Zelmora.Game.Data.Downloads;

/// <summary>A zip of bundles on its way into the data folder. Its download starts at once, and ends with its node.</summary>
internal sealed class BundlePackage(string url, string zipFile) : Component
{
    private readonly Download download = new(url, zipFile, isSupportResume: true, callback: null);

    /// <summary>Shows how much has arrived.</summary>
    public Picture? Bar { get; init; }

    /// <summary>Asked once the zip is whole.</summary>
    public Func<bool> ShouldUnpack { get; init; } = () => true;

    /// <summary>Called on the game's thread, and only after success.</summary>
    public Action? Unpacked { get; init; }

    protected override void Start() => StartRoutine(Receive());

    protected override void Update() => Bar?.FillAmount = download.progress;

    protected override void OnDestroy() => download.isStop = true;

    private IEnumerable<Wait> Receive()
    {
        yield return Wait.Until(() => download.Ended.IsCompleted);
        if (Succeeded(download.Ended, "下载完毕") && ShouldUnpack())
        {
            var unpacking = new ZipManager(zipFile, BundleShelf.DownloadFolder, callback: null).Ended;
            yield return Wait.Until(() => unpacking.IsCompleted);
            if (Succeeded(unpacking, "解压成功")) Unpacked?.Invoke();
        }
        Node.Destroy();
    }

    private static bool Succeeded(Task<Exception?> work, string message)
    {
        if (work.Result is { } error) Log.Error(error.Message);
        else Log.Info(message);
        return work.Result is null;
    }
}
