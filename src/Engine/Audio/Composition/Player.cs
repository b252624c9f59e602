using Zelmora.Engine.Audio.Notation;
using Zelmora.Engine.Audio.Synthesis;

namespace Zelmora.Engine.Audio.Composition;

/// <summary>One member of a tune's band: an instrument, a place on the stage and a way of playing.</summary>
internal sealed class Player(Line line, Instrument instrument)
{
    private const string Strong = "x", Soft = "o";
    private const float SoftGain = 0.55f;
    private const float RollGain = 0.6f;

    /// <summary>A note too short for this many strokes is not rolled.</summary>
    private const int ShortestRoll = 4;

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
        // A part has far fewer different notes than strokes, so each is rendered once.
        var strokes = part.SelectMany(played => StrokesOf(played.Mark, played.Chord, secondsAtBar));
        foreach (var alike in strokes.GroupBy(stroke => (stroke.Pitch, stroke.Hold)))
        {
            using var note = instrument.Play(alike.Key.Pitch, alike.Key.Hold, chance);
            foreach (var stroke in alike)
            {
                float time = stroke.Time + Looseness * (chance.NextSingle() - 0.5f);
                tape.Add(note.Samples, time, stroke.Gain * (1 - Unevenness * chance.NextSingle()), pan);
            }
        }
    }

    private IEnumerable<Stroke> StrokesOf(Mark mark, Chord chord, Func<float, float> secondsAtBar)
    {
        float start = secondsAtBar(mark.Start);
        float length = secondsAtBar(mark.Start + mark.Length) - start;
        int repeats = rollRate is { } rate && length * rate >= ShortestRoll ? (int)(length * rate * gate) : 1;
        float hold = MathF.Round(length * gate / repeats, 2);

        // A soft strum is an upstroke.
        int[] pitches = PitchesOf(mark, chord);
        if (mark.Text == Soft) Array.Reverse(pitches);
        float level = gain * (mark.Text == Soft ? SoftGain : 1) / MathF.Sqrt(pitches.Length);
        return from i in Enumerable.Range(0, pitches.Length)
               from repeat in Enumerable.Range(0, repeats)
               select new Stroke(pitches[i], hold, start + i * strum + repeat * hold, repeat > 0 ? level * RollGain : level);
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

    private sealed record Stroke(int Pitch, float Hold, float Time, float Gain);
}
