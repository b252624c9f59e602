/*
 * Reads up to four filters from a line's options and runs samples through one in place. The cutoff
 * may slide, so coefficients are worked out afresh for each control step, while the two states
 * carry over between steps to keep the output continuous.
 */
using Zelmora.Engine.Audio.Notation;

namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>A state-variable filter whose output is a blend of its low, band and high parts.</summary>
internal sealed record Filter(Sweep Cutoff, float Q, float Low, float Band, float High)
{
    private const float Flat = 0.707f;
    private const float BodyBoost = 3;
    private const float HighestCutoff = Mixer.SampleRate * 0.45f;

    public static Filter[] ReadAll(Line line)
    {
        float q = line.Number("q") ?? 1;
        var filters = new List<Filter>();
        if (line.Sweep("low") is { } low) filters.Add(new Filter(low, Flat, Low: 1, Band: 0, High: 0));
        if (line.Sweep("high") is { } high) filters.Add(new Filter(high, Flat, Low: 0, Band: 0, High: 1));
        if (line.Sweep("band") is { } band) filters.Add(new Filter(band, q, Low: 0, Band: 1, High: 0));
        // Low, high and damped band add up to the input, so a band share of 3 leaves the sound
        // whole but three times as strong at the cutoff.
        if (line.Sweep("body") is { } body) filters.Add(new Filter(body, 2 * q, Low: 1, Band: BodyBoost, High: 1));
        return [.. filters];
    }

    public void Apply(Span<float> samples, float glide)
    {
        float damping = 1 / Q;
        float bandState = 0, lowState = 0;
        for (int start = 0; start < samples.Length; start += Time.ControlStep)
        {
            // The tangent below shoots up towards half the sample rate; the cap holds the cutoff
            // at 19845 Hz.
            float hertz = Math.Min(Cutoff.At(start * Time.SecondsPerSample / glide), HighestCutoff);
            float g = MathF.Tan(MathF.PI * hertz * Time.SecondsPerSample);
            float scale = 1 / (1 + g * (g + damping));
            for (int i = start, end = Math.Min(start + Time.ControlStep, samples.Length); i < end; i++)
            {
                float high = (samples[i] - (g + damping) * bandState - lowState) * scale;
                float band = g * high + bandState;
                float low = g * band + lowState;
                bandState = g * high + band;
                lowState = g * band + low;
                // Damping cancels the gain of Q, so a band peaks at 1 however narrow it is.
                samples[i] = Low * low + Band * band * damping + High * high;
            }
        }
    }
}
