using Zelmora.Engine.Audio.Composition;
using Zelmora.Engine.Audio.Notation;
using Zelmora.Engine.Audio.Synthesis;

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

    private static Dictionary<string, AudioClip> Read(string folder)
    {
        var clips = new Dictionary<string, AudioClip>();
        if (!Directory.Exists(folder)) return clips;

        Block[] blocks = [.. Directory.EnumerateFiles(folder, "*.sound", SearchOption.AllDirectories).SelectMany(Block.ReadAll)];
        var instruments = new Dictionary<string, Instrument>();
        foreach (var block in blocks.OrderBy(block => block.Kind != "instrument"))
        {
            bool isNew = block.Kind == "instrument"
                ? instruments.TryAdd(block.Name, Instrument.Read(block))
                : clips.TryAdd($"{Folder}/{block.Name}", ReadPiece(block, instruments).ToClip());
            if (!isNew) throw block.Heading.Fault($"'{block.Name}' is written twice");
            block.CheckAllRead();
        }

        return clips;
    }

    private static Piece ReadPiece(Block block, Dictionary<string, Instrument> instruments) => block.Kind switch
    {
        "effect" => new Effect(block, instruments, isLoop: false),
        "loop" => new Effect(block, instruments, isLoop: true),
        "tune" => new Tune(block, instruments),
        _ => throw block.Heading.Fault($"'{block.Kind}' is not a kind of sound"),
    };
}
