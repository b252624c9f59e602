namespace Zelmora.Engine.Audio;

/// <summary>The clips whose sources are in the content's Audio folder. Safe to share between threads and games.</summary>
public sealed class SoundBank(string contentDirectory)
{
    private const string Folder = "Audio";

    private readonly Lazy<Dictionary<string, AudioClip>> clips = new(() => Read(Path.Combine(contentDirectory, Folder)));

    public IReadOnlyCollection<AudioClip> Clips => clips.Value.Values;

    /// <summary>The clip at a resource path such as "Audio/btn_click".</summary>
    public AudioClip? Find(string path) => clips.Value.GetValueOrDefault(path);

    /// <summary>Renders the effects in the background, one at a time, so that none is late when first played.</summary>
    public void Warm() => Task.Run(async () =>
    {
        foreach (var clip in Clips.Where(clip => !clip.IsMusic).OrderBy(clip => clip.Length)) await clip.LoadAsync();
    });

    // TODO(Audio): read the sources in the folder.
    private static Dictionary<string, AudioClip> Read(string folder) => [];
}
