/*
 * Mixes one run of samples into another and measures how loud a run gets.
 */
namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    /// <summary>
    /// The target must be at least as long as the source. Whole vectors go first, then the
    /// remainder singly.
    /// </summary>
    public static void Add(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        int i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        }

        for (; i < source.Length; i++) target[i] += source[i] * gain;
    }

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    public static float Loudest(float[] samples, float seconds)
    {
        int window = Time.Samples(seconds);
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            // The sample leaving the window is taken off, so each step costs the same however long
            // the window.
            if (i >= window) energy -= samples[i - window] * samples[i - window];
            if (energy > most) most = energy;
        }

        // A sound shorter than the window is still divided by all of it: 100 samples of 1 in a
        // window of 400 give 0.5.
        return (float)Math.Sqrt(most / window);
    }
}
