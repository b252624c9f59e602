/*
 * Sums decaying sine waves, one for each ratio:strength word. The words are parsed at
 * construction, and Fill has AddRing add each mode to what the samples already hold. Only the
 * tone's starting pitch counts, so a slide does not bend the ring.
 */
using Zelmora.Engine.Audio.Notation;

namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>Wood, metal, glass or china that rings at several frequencies, each written <c>ratio:strength</c>.</summary>
internal sealed class StruckBody(Line line, string[] words) : Source
{
    /// <summary>Seconds in which an overtone an octave up dies; higher ones go sooner.</summary>
    private readonly float shine = line.Number("shine") ?? 1;

    private readonly (float Ratio, float Strength)[] modes =
    [
        .. words.Select(word => word.Split(':') is [var ratio, var strength]
            ? (line.ToNumber(ratio), line.ToNumber(strength))
            : throw line.Fault($"'{word}' is not ratio:strength")),
    ];

    public override void Fill(Span<float> samples, Tone tone, Random chance)
    {
        foreach (var (ratio, strength) in modes)
        {
            // With a shine of 1, ratio 2 dies in 1 second and ratio 3 in 0.5; ratios up to 1 do
            // not decay.
            AddRing(samples, tone.Hertz.From * ratio, strength, ratio > 1 ? shine / (ratio - 1) : float.PositiveInfinity);
        }
    }

    private static void AddRing(Span<float> samples, float hertz, float strength, float seconds)
    {
        if (hertz >= HighestOvertone) return;

        double angle = Math.Tau * hertz / Mixer.SampleRate;
        double loss = Time.Dying(seconds);
        double pull = 2 * loss * Math.Cos(angle), drag = loss * loss;
        // Each sample follows from the two before it, which spares a sine per sample: sample n is
        // strength * loss^(n-1) * sin(n * angle).
        double previous = 0, current = strength * Math.Sin(angle);
        int count = Time.Samples(Math.Min(seconds * 1.5f, samples.Length * Time.SecondsPerSample));
        for (int i = 0; i < count && i < samples.Length; i++)
        {
            samples[i] += (float)previous;
            (previous, current) = (current, pull * current - drag * previous);
        }
    }
}
