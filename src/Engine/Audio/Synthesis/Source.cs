using Zelmora.Engine.Audio.Notation;

namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>The raw sound of a layer, before its filters and envelope.</summary>
internal abstract class Source
{
    /// <summary>Overtones above this many hertz are left out: they would only fold back as hiss.</summary>
    protected const float HighestOvertone = 15000;

    /// <summary>Reads the source named by the first of <paramref name="words"/>; the others are its numbers.</summary>
    public static Source Read(Line line, string[] words) => words[0] switch
    {
        "sine" => new Oscillator(line, [1]),
        "saw" => new Oscillator(line, Oscillator.Saw),
        "tone" => new Oscillator(line, [.. words[1..].Select(line.ToNumber)]),
        "ring" => new StruckBody(line, words[1..]),
        "pluck" => new PluckedString(line),
        "noise" => new Noise(),
        "crackle" => new Crackle(line),
        "bubbles" => new Bubbles(line),
        _ => throw line.Fault($"'{words[0]}' is neither an instrument nor a source"),
    };

    public abstract void Fill(Span<float> samples, Tone tone, Random chance);
}

/// <summary>The pitch that a source is asked for: a slide that takes <paramref name="Glide"/> seconds.</summary>
internal readonly record struct Tone(Sweep Hertz, float Glide)
{
    public float HertzAt(int sample) => Hertz.At(sample * Time.SecondsPerSample / Glide);
}
