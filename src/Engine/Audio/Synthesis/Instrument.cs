using Zelmora.Engine.Audio.Notation;

namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>Layers that sound together as one note.</summary>
internal sealed class Instrument(Layer[] layers)
{
    public static Instrument Read(Block block) =>
        block.Body.Count > 0 ? new([.. block.Body.Select(line => new Layer(line, line.Words))]) : throw block.Heading.Fault("it has no layers");

    public float[] Play(int pitch, float hold, Random chance)
    {
        float[] note = new float[layers.Max(layer => layer.SampleCount(hold))];
        foreach (var layer in layers) layer.AddTo(note, Pitch.Hertz(pitch), hold, chance);
        return note;
    }
}
