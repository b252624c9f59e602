/*
 * Follows asset bundles from download to loading: a zip package is fetched from a loopback server,
 * unpacked into the ANDROID folder and read through AssetManager. The game must have reached the
 * menu before a test starts, and the server's answer can be exchanged in the middle of one. Fetch
 * steps the game until the package manager is idle and tells whether unpacking succeeded. Bundle
 * and Zip build the test data in memory, in the scrambled form that the loader expects.
 */
using System.IO.Compression;
using System.Text;
using Zelmora.Game.Data.Bundles;
using Zelmora.Game.Data.Downloads;

namespace Zelmora.Tests.Game.Data.Bundles;

public sealed class BundleTests : IDisposable
{
    /// <summary>
    /// The manifest makes a need b, b need c and c need a again, so loading has to cope with a
    /// circle. Asking for a loads c first, then b, then a.
    /// </summary>
    private static readonly byte[] Package = Zip(
        ("ANDROID", Bundle("manifest.json", """{"a":["b"],"b":["c"],"c":["a"]}""")),
        ("a", Bundle("menu.txt", "soup")), ("b", Bundle("b.txt", "")), ("c", Bundle("c.png", "pixels")));

    private readonly HeadlessGame game = new HeadlessGame().BootToMenu();
    private readonly LoopbackServer server = new(request => Reply.File(request, Package));

    private string Folder => Path.Combine(game.DataDirectory, "ANDROID");

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_package_cut_half_way_is_resumed_after_a_restart_and_its_bundles_load_after_what_they_need()
    {
        // The headers still promise the whole length, so the client can tell that the second half
        // is missing.
        server.Answer = request => Reply.File(request, Package) with { CutAfter = Package.Length / 2 };
        Assert.False(Fetch("ANDROID.zip"));
        game.Restart();
        game.BootToMenu();
        server.Answer = request => Reply.File(request, Package);
        Assert.True(Fetch("ANDROID.zip"));
        // The last request starts at the middle, which shows that the first half outlived the
        // restart.
        Assert.Equal(Package.Length / 2, server.Requests.Last().RangeFrom);

        AssetManager.InitManifest();

        Assert.Equal("soup", AssetManager.LoadAssetFromAssetBundle<string>("a/menu"));
        Assert.Equal(["c", "b", "a"], AssetManager.LoadedBundles);
        // c holds just a .png entry, so there is no text in it to return.
        Assert.Null(AssetManager.LoadAllAssetsFromAssetBundle<string>("c"));
        Assert.Null(AssetManager.LoadAssetFromAssetBundle<string>("missing/menu"));

        // Emptying the cache first makes the asynchronous path load the three bundles itself
        // instead of finding them there.
        AssetManager.UnloadAllAssetBundle(deleteLoadedAssets: true);
        string? menu = null;
        var loading = game.Hub.StartRoutine(AssetManager.LoadAssetFromAssetBundleAsync<string>("a/menu", text => menu = text));
        game.WaitForServer(() => loading.IsDone);
        Assert.Equal(("soup", 3), (menu, AssetManager.LoadedBundles.Count));
    }

    /// <summary>
    /// The third name leads to a neighbour whose path also begins with "ANDROID", so comparing the
    /// start of the path without a separator would let it through.
    /// </summary>
    [Theory]
    [InlineData("../stray")]
    [InlineData(@"..\stray")]
    [InlineData("../ANDROID-2/stray")]
    [InlineData("/stray")]
    public void No_entry_file_or_bundle_may_lie_outside_its_folder(string name)
    {
        // The harmless entry comes first, yet the folder must not exist afterwards: one bad name
        // rejects the package before anything is unpacked.
        server.Answer = request => Reply.File(request, Zip(("harmless", [1]), (name, [2])));

        Assert.False(Fetch("ANDROID.zip"));
        Assert.False(Fetch(name));
        Assert.False(DownloadManager.Instance.SaveAssets(Folder, name, [1]));
        Assert.False(Directory.Exists(Folder));
        // Both requests, HEAD and GET, belong to the first fetch. The bad package name is refused
        // before the server is asked.
        Assert.Equal(2, server.Requests.Count);

        Directory.CreateDirectory(Folder);
        // For "../stray" there is now a real bundle at the target, so a null result cannot come
        // from a missing file.
        File.WriteAllBytes(Path.Combine(game.DataDirectory, "stray"), Bundle("a.txt", ""));
        Assert.Null(AssetManager.AES_DncryptionAB(name));
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(404, false)]
    public void A_single_file_is_saved_only_when_it_is_the_one_asked_for(int status, bool isSaved)
    {
        server.Answer = _ => Reply.Text(status, "body");
        // Later reports overwrite earlier ones, so what remains is the final result with its
        // progress text. That text is "100%" after a 404 too.
        var last = (false, "");

        var steps = DownloadManager.Instance.DownloadAndSave(server.Url, "a", (saved, text) => last = (saved, text));
        var routine = game.Hub.StartRoutine(steps);
        game.WaitForServer(() => routine.IsDone);

        Assert.Equal((isSaved, "100%"), last);
        Assert.Equal(isSaved ? "body"u8.ToArray() : [], ByteHelper.ReadFileToByte(Path.Combine(Folder, "a")));
    }

    [Fact]
    public void Writing_a_shorter_file_leaves_no_tail()
    {
        var path = Path.Combine(game.DataDirectory, "file");

        // Writing over the old bytes without truncating would leave 4, 2, 3.
        Assert.True(ByteHelper.WriteByteToFile([1, 2, 3], path) && ByteHelper.WriteByteToFile([4], path));

        Assert.Equal([4], ByteHelper.ReadFileToByte(path));
    }

    private bool Fetch(string zipFileName)
    {
        // The callback runs on success alone, so a failed download or a rejected package leaves
        // this false.
        var isUnpacked = false;
        ABDownloadManager.Instance.DownLoadAbPackage(zipFileName, server.Url, null, () => isUnpacked = true);
        game.WaitForServer(() => !ABDownloadManager.Instance.IsBusy);
        return isUnpacked;
    }

    /// <summary>
    /// Scrambling adds a fixed offset to each byte, and the cast wraps sums above 255 round to the
    /// start.
    /// </summary>
    private static byte[] Bundle(string fileName, string text) =>
        Array.ConvertAll(Zip((fileName, Encoding.UTF8.GetBytes(text))), value => (byte)(value + AssetBundle.ScrambleOffset));

    private static byte[] Zip(params (string Name, byte[] Content)[] files)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so the bytes may be taken only
        // after this block.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                // In create mode a zip archive allows one open entry at a time, so each must be
                // closed before the next is created.
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(content);
            }
        }
        return bytes.ToArray();
    }
}
