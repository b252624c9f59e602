using Zelmora.Engine.Audio.Notation;
using Zelmora.Engine.Audio.Synthesis;

namespace Zelmora.Engine.Audio.Composition;

/// <summary>One member of a tune's band: an instrument, a place on the stage and a way of playing.</summary>
internal sealed class Player(Line line, Instrument instrument)
{
    private const string Strong = "x", Soft = "o";
    private const float SoftGain = 0.55f;
    private const float RollGain = 0.6f;

    // Nobody plays exactly on time or twice alike; these are the most that a note strays, in seconds and as a share of its level.
    private const float Looseness = 0.006f;
    private const float Unevenness = 0.2f;

    private readonly float gain = line.Gain();
    private readonly float pan = line.Number("pan") ?? 0;
    private readonly float gate = line.Number("gate") ?? 0.92f;
    private readonly float strum = line.Number("strum") ?? 0;
    private readonly float? rollRate = line.Number("roll");
    private readonly bool isSecondVoice = line.Text("voice") == "second";
    private readonly int? lowest = line.Text("from") is { } note ? line.ToPitch(note) : null;

    public string Name { get; } = line.Word(1);

    public void Perform(IEnumerable<(Mark Mark, Chord Chord)> part, Func<float, float> secondsAtBar, Tape tape, Random chance)
    {
        // A part has far fewer different notes than notes.
        var played = new Dictionary<(int Pitch, float Hold), float[]>();
        foreach (var (mark, chord) in part)
        {
            float start = secondsAtBar(mark.Start);
            float length = secondsAtBar(mark.Start + mark.Length) - start;
            int strokes = rollRate is { } rate && length * rate >= 4 ? (int)(length * rate * gate) : 1;
            float hold = MathF.Round(length * gate / strokes, 2);

            int[] pitches = PitchesOf(mark, chord);
            if (mark.Text == Soft) Array.Reverse(pitches);
            float level = gain * (mark.Text == Soft ? SoftGain : 1) / MathF.Sqrt(pitches.Length);
            for (int i = 0; i < pitches.Length; i++)
            {
                var key = (pitches[i], hold);
                if (!played.TryGetValue(key, out float[]? note)) played[key] = note = instrument.Play(pitches[i], hold, chance);
                for (int stroke = 0; stroke < strokes; stroke++)
                {
                    float time = start + i * strum + stroke * hold + Looseness * (chance.NextSingle() - 0.5f);
                    tape.Add(note, time, level * (stroke > 0 ? RollGain : 1) * (1 - Unevenness * chance.NextSingle()), pan);
                }
            }
        }
    }

    private int[] PitchesOf(Mark mark, Chord chord)
    {
        if (mark.Text is Strong or Soft) return lowest is { } from ? [.. chord.Voiced(from)] : [Pitch.MiddleC];
        if (int.TryParse(mark.Text.TrimStart('_'), out int degree) && degree > 0)
        {
            int pitch = chord.Degree(degree, lowest ?? throw mark.Line.Fault($"'{Name}' needs a 'from' note to play steps of a chord"));
            return [mark.Text[0] == '_' ? pitch - Pitch.Octave : pitch];
        }

        int written = mark.Line.ToPitch(mark.Text);
        return [isSecondVoice ? chord.Under(written) : written];
    }
}
