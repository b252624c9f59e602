/*
 * Fetches assets out of named bundles by way of the BundleShelf kept among the app's services.
 * Blocking calls go through LoadBundles and coroutine calls through LoadBundlesAsync; both take
 * the shelf's load order, read a bundle, put it on the shelf and go on to the next. Assets are
 * then looked up on the shelf. A coroutine call loads nothing until its waits are enumerated.
 */
using Zelmora.Game.Data.Bundles;

namespace Zelmora.Game.Core.Assets;

// Loading from bundles, for content that arrives after the game. Normal play takes everything from the built-in resources.
public static partial class AssetManager
{
    /// <summary>The names of the loaded bundles, oldest first.</summary>
    public static IReadOnlyList<string> LoadedBundles => Shelf.Names;

    private static BundleShelf Shelf => App.Current.Services.State<BundleShelf>();

    public static void InitManifest() => Shelf.InitManifest();

    /// <summary>Reads and unscrambles a bundle without keeping it; null when there is none by that name.</summary>
    public static AssetBundle? AES_DncryptionAB(string name) => Shelf.Read(name);

    public static void LoadAssetBundle(string name) => LoadBundles(name, withDependencies: false);

    public static void LoadAssetBundleAndDependencies(string name) => LoadBundles(name, withDependencies: true);

    /// <param name="path">The bundle's name, "/", and the asset's.</param>
    public static T? LoadAssetFromAssetBundle<T>(string path) where T : class
    {
        var (bundle, name) = SplitBundlePath(path);
        LoadAssetBundleAndDependencies(bundle);
        var asset = Shelf.Find(bundle)?.LoadAsset<T>(name);
        if (asset is null) Log.Error($"The resource {name} does not exist.");
        return asset;
    }

    /// <summary>
    /// Null covers both a bundle that did not load and one without assets of this type; the
    /// coroutine version hands its callback whatever array LoadAllAssets gives.
    /// </summary>
    public static T[]? LoadAllAssetsFromAssetBundle<T>(string name) where T : class
    {
        LoadAssetBundleAndDependencies(name);
        return Shelf.Find(name)?.LoadAllAssets<T>() is { Length: > 0 } assets ? assets : null;
    }

    public static void UnloadAssetBundle(string name, bool deleteLoadedAssets) => Shelf.Unload(name, deleteLoadedAssets);

    public static void UnloadAllAssetBundle(bool deleteLoadedAssets)
    {
        foreach (var name in LoadedBundles) UnloadAssetBundle(name, deleteLoadedAssets);
    }

    public static IEnumerable<Wait> LoadAssetBundleAsync(string name) => LoadBundlesAsync(name, withDependencies: false);

    public static IEnumerable<Wait> LoadAssetBundleAndDependenciesAsync(string name) => LoadBundlesAsync(name, withDependencies: true);

    /// <summary>The callback is not called when the bundle does not load.</summary>
    public static IEnumerable<Wait> LoadAssetFromAssetBundleAsync<T>(string path, Action<T?> callback) where T : class
    {
        // The path is split at once, but loading waits for the enumeration. The callback gets
        // LoadAsset's result as it is, and nothing is logged here if that is null.
        var (bundle, name) = SplitBundlePath(path);
        return LoadBundlesAsync(bundle, withDependencies: true, loaded => callback(loaded.LoadAsset<T>(name)));
    }

    /// <inheritdoc cref="LoadAssetFromAssetBundleAsync"/>
    public static IEnumerable<Wait> LoadAllAssetsFromAssetBundleAsync<T>(string name, Action<T[]> callback) where T : class =>
        LoadBundlesAsync(name, withDependencies: true, loaded => callback(loaded.LoadAllAssets<T>()));

    private static void LoadBundles(string name, bool withDependencies)
    {
        foreach (var bundle in Shelf.LoadOrder(name, withDependencies)) Shelf.Put(bundle, AES_DncryptionAB(bundle));
    }

    private static IEnumerable<Wait> LoadBundlesAsync(string name, bool withDependencies, Action<AssetBundle>? then = null)
    {
        // Taken once, so that the background reads and the later Put calls use one shelf even if
        // App.Current changes between waits.
        var shelf = Shelf;
        foreach (var bundle in shelf.LoadOrder(name, withDependencies))
        {
            // Only the read runs on a pool thread; Put runs in the routine itself, before the next
            // bundle is read.
            var reading = Task.Run(() => shelf.Read(bundle));
            yield return Wait.Until(() => reading.IsCompleted);
            // The task has completed, so Result does not block. A failed read throws here as an
            // AggregateException and ends the routine.
            shelf.Put(bundle, reading.Result);
        }
        if (shelf.Find(name) is { } loaded) then?.Invoke(loaded);
    }

    /// <summary>
    /// Takes the first two segments: "a/b/c" gives ("a", "b"), and "a" gives ("a", "").
    /// </summary>
    private static (string Bundle, string Asset) SplitBundlePath(string path) =>
        path.Split('/') is [var bundle, var asset, ..] ? (bundle, asset) : (path, "");
}
