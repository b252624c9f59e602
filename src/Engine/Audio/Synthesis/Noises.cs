using Zelmora.Engine.Audio.Notation;

namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>White noise, which filters turn into breath, steam, flames and brushes.</summary>
internal sealed class Noise : Source
{
    public override void Fill(Span<float> samples, Tone tone, Random chance)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = chance.NextSingle() - 0.5f;
    }
}

/// <summary>Small events at random moments, most of them faint, <c>rate</c> to the second.</summary>
internal abstract class Scatter(Line line) : Source
{
    private readonly Sweep rate = line.Sweep("rate") ?? new Sweep(30, 30);

    public sealed override void Fill(Span<float> samples, Tone tone, Random chance)
    {
        for (int at = 0; at < samples.Length;)
        {
            float size = chance.NextSingle();
            Add(samples[at..], 0.15f + size * size * size, tone.HertzAt(at), chance);
            float wait = -MathF.Log(1 - chance.NextSingle()) / rate.At((float)at / samples.Length);
            at += 1 + Time.Samples(wait);
        }
    }

    protected abstract void Add(Span<float> samples, float strength, float hertz, Random chance);
}

/// <summary>Spitting fat, embers, ice and crumpled paper.</summary>
internal sealed class Crackle(Line line) : Scatter(line)
{
    private readonly float grain = line.Number("grain") ?? 0.006f;

    protected override void Add(Span<float> samples, float strength, float hertz, Random chance)
    {
        float seconds = grain * (0.5f + chance.NextSingle());
        float loss = Time.Dying(seconds);
        for (int i = 0, count = Math.Min(Time.Samples(seconds), samples.Length); i < count; i++)
        {
            samples[i] += (strength *= loss) * (chance.NextSingle() - 0.5f);
        }
    }
}

/// <summary>Bubbles within an octave of the pitch. Each rings upwards as it nears the surface; with <c>rise=0</c> they are tinkles.</summary>
internal sealed class Bubbles(Line line) : Scatter(line)
{
    private readonly float rise = line.Number("rise") ?? 0.8f;
    private readonly float cycles = line.Number("cycles") ?? 40;

    protected override void Add(Span<float> samples, float strength, float hertz, Random chance)
    {
        hertz *= MathF.Pow(2, 1.4f * (chance.NextSingle() - 0.5f));
        float seconds = cycles / hertz;
        float loss = Time.Dying(seconds);
        int count = Time.Samples(seconds);
        float phase = 0, step = MathF.Tau * hertz * Time.SecondsPerSample, quickening = step * rise / count;
        for (int i = 0; i < count && i < samples.Length; i++)
        {
            float onset = Math.Min(phase / MathF.Tau, 1);
            samples[i] += (strength *= loss) * onset * MathF.Sin(phase);
            phase += step += quickening;
        }
    }
}
