using Zelmora.Engine.Audio.Notation;

namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>How a layer swells and dies. One that decays and has no release rings out, however briefly its note is held.</summary>
internal sealed class Envelope(Line line)
{
    private const float ShortestRelease = 0.02f;

    private readonly float attack = line.Number("attack") ?? 0.001f;
    private readonly float sustain = line.Number("sustain") ?? 0;
    private readonly float? release = line.Number("release");
    private readonly float tremolo = line.Number("tremolo") ?? 0;
    private readonly float tremoloRate = line.Number("pulse") ?? 6;

    /// <summary>Seconds in which the sound falls by 60 decibels towards its sustain.</summary>
    private readonly float? decay = line.Number("decay");

    public float Length(float hold)
    {
        float held = hold + (release ?? ShortestRelease);
        if (decay is not { } fall || sustain > 0) return held;
        return release is null ? attack + fall : Math.Min(held, attack + fall);
    }

    public void Apply(Span<float> samples)
    {
        float length = samples.Length * Time.SecondsPerSample;
        float level = 0;
        for (int start = 0; start < samples.Length; start += Time.ControlStep)
        {
            int end = Math.Min(start + Time.ControlStep, samples.Length);
            float slope = (At(end * Time.SecondsPerSample, length) - level) / (end - start);
            for (int i = start; i < end; i++) samples[i] *= level += slope;
        }
    }

    private float At(float time, float length)
    {
        float level = Ramp(time / attack) * Ramp((length - time) / Math.Min(release ?? ShortestRelease, length / 2));
        if (decay is { } fall && time > attack) level *= sustain + (1 - sustain) * MathF.Pow(0.001f, (time - attack) / fall);
        return level * (1 - tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tremoloRate * time)));
    }

    // A quarter sine keeps the power even where a loop's release overlaps its own attack.
    private static float Ramp(float progress) => progress >= 1 ? 1 : MathF.Sin(progress * MathF.PI / 2);
}
