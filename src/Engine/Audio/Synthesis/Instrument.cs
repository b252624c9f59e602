/*
 * Builds an instrument with one layer per body line, and plays a note by summing the layers into
 * one buffer.
 */
using Zelmora.Engine.Audio.Notation;

namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>Layers that sound together as one note.</summary>
internal sealed class Instrument(Layer[] layers)
{
    public static Instrument Read(Block block) =>
        block.Body.Count > 0 ? new([.. block.Body.Select(line => new Layer(line, line.Words))]) : throw block.Heading.Fault("it has no layers");

    public Scratch Play(int pitch, float hold, Random chance)
    {
        // The longest layer sets the size, so each fits. The caller must dispose of the note.
        var note = new Scratch(layers.Max(layer => layer.SampleCount(hold)));
        foreach (var layer in layers) layer.AddTo(note.Samples, Pitch.Hertz(pitch), hold, chance);
        return note;
    }
}
