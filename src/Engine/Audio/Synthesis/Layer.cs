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

    public int SampleCount(float hold) => Time.Samples(delay) + Time.Samples(envelope.Length(hold));

    public void AddTo(float[] note, float hertz, float hold, Random chance)
    {
        float length = envelope.Length(hold);
        float[] samples = new float[Time.Samples(length)];
        source.Fill(samples, new Tone(fixedHertz ?? new Sweep(hertz * ratio.From, hertz * ratio.To), glide ?? length), chance);
        foreach (var filter in filters) filter.Apply(samples, glide ?? length);
        envelope.Apply(samples);

        float loudness = Signal.Loudest(samples, LoudnessWindow);
        if (loudness > 0) Signal.Add(samples, gain / loudness, note.AsSpan(Time.Samples(delay)));
    }
}
