/*
 * Renders one layer of a note and adds it to a shared buffer. The source fills a scratch buffer,
 * filters and envelope shape it in place, and only then is it measured, so that the level option
 * sets the final loudness whatever the earlier stages did.
 */
using Zelmora.Engine.Audio.Notation;

namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>One line of an instrument: a source, through its filters, under an envelope.</summary>
internal sealed class Layer(Line line, string[] words)
{
    /// <summary>Layers are measured over this many seconds and brought to one loudness, so that levels compare across sources.</summary>
    private const float LoudnessWindow = 0.05f;

    private readonly Source source = Source.Read(line, words);
    private readonly Filter[] filters = Filter.ReadAll(line);
    private readonly Envelope envelope = new(line);
    private readonly Sweep? fixedHertz = line.Sweep("hz");
    private readonly Sweep ratio = line.Sweep("ratio") ?? new Sweep(1, 1);
    private readonly float? glide = line.Number("glide");
    private readonly float gain = line.Gain();
    private readonly float delay = line.Number("delay") ?? 0;

    /// <summary>
    /// Delay and length are rounded separately, just as AddTo does, so the delayed samples cannot
    /// overrun a note of this size.
    /// </summary>
    public int SampleCount(float hold) => Time.Samples(delay) + Time.Samples(envelope.Length(hold));

    public void AddTo(Span<float> note, float hertz, float hold, Random chance)
    {
        float length = envelope.Length(hold);
        using var scratch = new Scratch(Time.Samples(length));
        var samples = scratch.Samples;
        // A fixed frequency ignores the note's pitch and the ratio. Without a glide, sweeps last
        // the whole layer.
        source.Fill(samples, new Tone(fixedHertz ?? new Sweep(hertz * ratio.From, hertz * ratio.To), glide ?? length), chance);
        foreach (var filter in filters) filter.Apply(samples, glide ?? length);
        envelope.Apply(samples);

        float loudness = Loudness.Of<float>(samples, Time.Samples(LoudnessWindow));
        // A silent layer stays silent instead of dividing by zero.
        float scale = loudness > 0 ? gain / loudness : 0;
        note = note[Time.Samples(delay)..];
        for (int i = 0; i < samples.Length; i++) note[i] += samples[i] * scale;
    }
}
