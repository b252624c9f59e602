using Newtonsoft.Json;

namespace Zelmora.Game.Data.Bundles;

/// <summary>One game's loaded bundles, and the manifest that says which needs which.</summary>
internal sealed class BundleShelf
{
    /// <summary>The name of the bundles' folder, and of the bundle in it that holds the manifest.</summary>
    public const string Platform = "ANDROID";

    private const string ManifestAsset = "manifest";

    private readonly string[] folders = [Path.Combine(App.Current.Content.Directory, Platform), DownloadFolder];
    private readonly OrderedDictionary<string, AssetBundle> assetBundleDic = [];
    private Dictionary<string, string[]?> manifests = [];

    public BundleShelf()
    {
        if (!MediumManager.Instance.isResourceLoad) InitManifest();
    }

    public static string DownloadFolder => Path.Combine(App.Current.Options.DataDirectory, Platform);

    /// <summary>In the order in which they were loaded.</summary>
    public IReadOnlyList<string> Names => [.. assetBundleDic.Keys];

    public AssetBundle? Find(string name) => assetBundleDic.GetValueOrDefault(name);

    /// <summary>Reads a shipped bundle, or else a downloaded one. Safe on any thread.</summary>
    public AssetBundle? Read(string name) => folders
        .Select(folder => SafePath.Inside(folder, name)).OfType<string>()
        .Select(ByteHelper.ReadFileToByte).FirstOrDefault(bytes => bytes.Length > 0) is { } found ? AssetBundle.FromScrambled(found) : null;

    /// <summary>Without a manifest that can be read, no bundle has dependencies.</summary>
    public void InitManifest()
    {
        try
        {
            var json = Read(Platform)?.LoadAsset<string>(ManifestAsset) ?? "";
            manifests = JsonConvert.DeserializeObject<Dictionary<string, string[]?>>(json) ?? [];
        }
        catch (JsonException error)
        {
            Log.Error($"The bundle manifest is damaged: {error.Message}");
        }
    }

    /// <summary>The bundles still to be loaded for one of them, each after those that it needs.</summary>
    public List<string> LoadOrder(string name, bool withDependencies)
    {
        List<string> order = [];
        HashSet<string> visited = [];
        Visit(name);
        return order;

        void Visit(string bundle)
        {
            // Two bundles may need each other.
            if (!visited.Add(bundle)) return;
            if (assetBundleDic.ContainsKey(bundle))
            {
                Log.Info($"The bundle {bundle} is already loaded.");
                return;
            }
            if (withDependencies) Array.ForEach(manifests.GetValueOrDefault(bundle) ?? [], Visit);
            order.Add(bundle);
        }
    }

    public void Put(string name, AssetBundle? bundle)
    {
        if (bundle is null) Log.Error($"There is no bundle {name}.");
        else assetBundleDic.TryAdd(name, bundle);
    }

    public void Unload(string name, bool deleteLoadedAssets)
    {
        if (assetBundleDic.Remove(name, out var bundle)) bundle.Unload(deleteLoadedAssets);
    }
}
