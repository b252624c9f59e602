using Zelmora.Engine.Audio.Notation;

namespace Zelmora.Engine.Audio.Composition;

/// <summary>A chord symbol such as <c>F#m7</c>: a root and the semitones above it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int MinorThird = 3;

    public static Chord? Parse(string symbol) =>
        Pitch.Split(symbol) is (int root, string quality) && IntervalsOf(quality) is { } intervals ? new Chord(root, intervals) : null;

    /// <summary>The chord's notes, packed into the octave that starts at <paramref name="lowest"/>.</summary>
    public IEnumerable<int> Voiced(int lowest) => Intervals.Select(interval => Pitch.AtOrAbove(Root + interval, lowest)).Order();

    /// <summary>The note of the chord that a second voice sings under <paramref name="pitch"/>: a third below, or the next one down.</summary>
    public int Under(int pitch) => Voiced(pitch - MinorThird - Pitch.Octave + 1).Last();

    /// <summary>A step counted from the root (1, 3, 5, 8 for the octave, and so on), with the root at or above <paramref name="lowest"/>.</summary>
    public int Degree(int degree, int lowest)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        int[] scale = [0, 2, Intervals[1], 5, Intervals[2], 9, Intervals.Length > 3 ? Intervals[3] : 10];
        return Pitch.AtOrAbove(Root, lowest) + scale[step] + octaves * Pitch.Octave;
    }

    private static int[]? IntervalsOf(string quality) => quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "6" => [0, 4, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "dim" => [0, 3, 6, 9],
        "sus2" => [0, 2, 7],
        "sus4" => [0, 5, 7],
        _ => null,
    };
}
