namespace Zelmora.Engine.Audio;

/// <summary>A sound that knows its length at once and makes its samples only when someone is to hear it.</summary>
public sealed class AudioClip(string name, float length, bool isSeamless, Func<short[]> render)
{
    /// <summary>Seconds of sound above which a clip is music, whose samples are let go once nothing plays them.</summary>
    private const float LongestKept = 15;

    private readonly Lock gate = new();
    private readonly WeakReference<Task<short[]>?> inUse = new(null);
    private Task<short[]>? kept;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Whether the clip was made to loop: its end runs into its start.</summary>
    public bool IsSeamless => isSeamless;

    public bool IsMusic => length > LongestKept;

    /// <summary>The interleaved stereo samples, rendered on a pool thread if nobody holds them yet.</summary>
    public Task<short[]> LoadAsync()
    {
        lock (gate)
        {
            if (!IsMusic) return kept ??= Task.Run(render);
            if (!inUse.TryGetTarget(out var samples)) inUse.SetTarget(samples = Task.Run(render));
            return samples;
        }
    }
}
