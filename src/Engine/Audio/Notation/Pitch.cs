namespace Zelmora.Engine.Audio.Notation;

/// <summary>Notes as numbers of semitones, with middle C (<c>C4</c>) at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertA = 69;

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - ConcertA) / (float)Octave);

    /// <summary>Reads a note such as <c>F#5</c> or <c>Bb3</c>.</summary>
    public static int? Parse(string text) =>
        Split(text) is (int semitone, [>= '0' and <= '9' and var octave]) ? semitone + (octave - '0' + 1) * Octave : null;

    /// <summary>Takes a letter and its sharp or flat off the front of a note or a chord.</summary>
    public static (int Semitone, string Suffix)? Split(string text)
    {
        if (text is not [>= 'A' and <= 'G' and var letter, .. var suffix]) return null;

        int semitone = Letters.IndexOf(letter);
        return suffix switch
        {
            ['#', .. var after] => (semitone + 1, after),
            ['b', .. var after] => (semitone - 1, after),
            _ => (semitone, suffix),
        };
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int AtOrAbove(int pitch, int lowest) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
}
