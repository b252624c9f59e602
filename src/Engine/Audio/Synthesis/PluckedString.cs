using Zelmora.Engine.Audio.Notation;

namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>A string pulled aside and let go: its shape runs round a delay line, losing a little treble on every turn.</summary>
internal sealed class PluckedString(Line line) : Source
{
    /// <summary>From 0, gut under a thumb, to 1, steel under a pick.</summary>
    private readonly float bright = line.Number("bright") ?? 0.5f;

    /// <summary>Where it is plucked, as a share of its length from the bridge.</summary>
    private readonly float pick = line.Number("pick") ?? 0.18f;

    public override void Fill(Span<float> samples, Tone tone, Random chance)
    {
        // The smoothing delays the wave a little, and an all-pass makes up the fraction of a sample that tunes it.
        float smoothing = 0.5f - 0.35f * bright;
        float period = Mixer.SampleRate / tone.Hertz.From - smoothing;
        int whole = (int)(period - 0.5f);
        float tuning = (1 - (period - whole)) / (1 + (period - whole));

        float[] wave = Shape(whole, chance);
        float last = wave[^1], lastSmooth = last, tuned = last;
        for (int i = 0, at = 0; i < samples.Length; i++)
        {
            samples[i] = wave[at];
            float smooth = wave[at] + smoothing * (last - wave[at]);
            tuned = tuning * (smooth - tuned) + lastSmooth;
            last = wave[at];
            lastSmooth = smooth;
            wave[at] = tuned;
            if (++at == whole) at = 0;
        }
    }

    /// <summary>A round triangle, the sharp pull that the bridge feels, and some scratch.</summary>
    private float[] Shape(int length, Random chance)
    {
        float[] wave = new float[length];
        float softened = 0;
        for (int i = 0; i < length; i++)
        {
            float along = (float)i / length;
            float triangle = along < pick ? along / pick : (1 - along) / (1 - pick);
            float edge = (along < pick ? 1 : 0) + 0.35f * (chance.NextSingle() - 0.5f);
            softened += (edge - softened) * (0.15f + 0.6f * bright);
            wave[i] = float.Lerp(triangle, softened, bright);
        }

        float mean = wave.Average();
        for (int i = 0; i < length; i++) wave[i] -= mean;
        return wave;
    }
}
