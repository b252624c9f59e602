using Zelmora.Engine.Audio.Notation;
using Zelmora.Engine.Audio.Synthesis;

namespace Zelmora.Engine.Audio.Composition;

/// <summary>A short sound: a list of cues, each a time followed by an instrument and its notes, or by a layer written out.</summary>
internal sealed class Effect : Piece
{
    private const float ShotLoudness = -16;

    /// <summary>Several pans cook at once for most of a stage, so loops sit well under the one-shots.</summary>
    private const float LoopLoudness = -25;

    /// <summary>Seconds for which an instrument's note is held unless its cue says otherwise.</summary>
    private const float UsualHold = 0.2f;

    private readonly Cue[] cues;

    public Effect(Block block, IReadOnlyDictionary<string, Instrument> instruments, bool isLoop)
        : base(block, isLoop, usualRoom: isLoop ? 0.1f : 0.12f, isLoop ? LoopLoudness : ShotLoudness)
    {
        Length = block.Heading.Number("length") ?? throw block.Heading.Fault("it has no length");
        cues = [.. block.Body.Select(line => ReadCue(line, instruments))];
    }

    protected override float Length { get; }

    protected override void Perform(Tape tape, Random chance)
    {
        foreach (var cue in cues)
        {
            for (int i = 0; i < cue.Pitches.Length; i++)
            {
                using var note = cue.Instrument.Play(cue.Pitches[i], cue.Hold, chance);
                tape.Add(note.Samples, cue.Time + i * cue.Step, cue.Gain, cue.Pan);
            }
        }
    }

    private Cue ReadCue(Line line, IReadOnlyDictionary<string, Instrument> instruments)
    {
        float time = line.ToNumber(line.Word(0));
        bool isNamed = instruments.TryGetValue(line.Word(1), out var instrument);
        return new Cue(
            time,
            Gain: line.Gain(),
            Instrument: instrument ?? new Instrument([new Layer(line, line.Words[1..])]),
            Pitches: isNamed && line.Words.Length > 2 ? [.. line.Words[2..].Select(line.ToPitch)] : [Pitch.MiddleC],
            Step: line.Number("step") ?? 0,
            Hold: line.Number("hold") ?? (isNamed ? UsualHold : Length - time),
            Pan: line.Number("pan") ?? 0);
    }

    private sealed record Cue(float Time, float Gain, Instrument Instrument, int[] Pitches, float Step, float Hold, float Pan);
}
