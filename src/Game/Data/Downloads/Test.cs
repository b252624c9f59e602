using Zelmora.Game.Data.Bundles;

namespace Zelmora.Game.Data.Downloads;

/// <summary>A developer's trial of a bundle server: it fetches the zip, and unpacks it unless that was done before.</summary>
public sealed class Test(string url) : Component
{
    protected override void Awake()
    {
        var filePath = BundleShelf.DownloadFolder + ".zip";
        Log.Error(filePath);
        Node.Add(new Node().With(new BundlePackage(url, filePath) { ShouldUnpack = IsStillPacked, Unpacked = () => Log.Error("1") }));
    }

    private static bool IsStillPacked()
    {
        if (!Directory.Exists(BundleShelf.DownloadFolder)) return true;

        Log.Error("已拥有解压文件");
        return false;
    }
}
