namespace Zelmora.Engine.Audio;

/// <summary>One playing of a clip. The game's thread steers it while the device's thread reads it.</summary>
public sealed class Voice
{
    private readonly bool loop;
    private readonly bool isSeamless;
    private volatile float volume;
    private volatile bool isStopped;
    private Task<short[]>? samples;
    private int position;
    private float gain;

    internal Voice(Task<short[]>? samples, bool isSeamless, float volume, bool loop)
    {
        this.samples = samples;
        this.isSeamless = isSeamless;
        this.loop = loop;
        Volume = volume;

        // A seamless clip has no silent ends of its own, so it is faded in and out; any other keeps its attack.
        gain = isSeamless ? 0 : Volume;
    }

    /// <summary>From 0 to 1. A change takes a few milliseconds, so that it does not click.</summary>
    public float Volume
    {
        get => volume;
        set => volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>Fades the sound out for good.</summary>
    public void Stop() => isStopped = true;

    /// <summary>Adds the next stretch of the sound to <paramref name="output"/>; false once it is over.</summary>
    internal bool AddTo(Span<float> output)
    {
        if (samples is { IsCompleted: false } && !isStopped) return true;
        if (samples is { IsCompletedSuccessfully: true } && Add(samples.Result, output)) return true;

        // Whoever still holds the voice must not keep a whole track in memory with it.
        samples = null;
        return false;
    }

    private bool Add(short[] source, Span<float> output)
    {
        bool isEnding = isStopped;
        float target = isEnding ? 0 : volume;
        int fadeFrom = isSeamless && !loop ? source.Length - 2 * Fade.Samples : source.Length;
        for (int i = 0; i < output.Length; i += 2)
        {
            if (position == source.Length)
            {
                if (!loop) return false;
                position = 0;
            }

            gain = Fade.Towards(gain, position < fadeFrom ? target : 0);
            float scale = gain / short.MaxValue;
            output[i] += source[position++] * scale;
            output[i + 1] += source[position++] * scale;
        }

        return !isEnding || gain > 0;
    }
}
