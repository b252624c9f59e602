/*
 * Writes short sound sources to a temporary Audio/test.sound, loads them through a SoundBank and
 * judges the rendered samples by their frequencies. Strength measures one frequency in one
 * stretch, and the tests compare such measures with each other, not with a fixed level. Mistakes
 * in a source are expected as an InvalidDataException that names the file and line.
 */
using Zelmora.Engine.Audio;

namespace Zelmora.Tests.Engine.Audio;

public sealed class SoundBankTests : IDisposable
{
    private const string Band = """
        instrument pipe
          sine attack=0.005 release=0.01
        tune test tempo=240 room=0
          player lead pipe from=C4

        """;

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("zelmora-sound");

    public void Dispose() => content.Delete(recursive: true);

    [Theory]
    [InlineData("sine", "A4", 440)]
    [InlineData("ring 1:1", "C#5", 554.37)]
    [InlineData("pluck bright=0.3", "E2", 82.41)]
    [InlineData("pluck bright=0.8", "Bb5", 932.33)]
    public async Task Sources_are_in_tune(string source, string note, double hertz)
    {
        short[] samples = await Read($"instrument it\n  {source}\neffect test length=1 room=0\n  0 it {note} hold=1").LoadAsync();

        // Tries 61 pitches from 30 cents below the note to 30 above, where 100 cents make a
        // semitone; the strongest may be at most 3 off.
        int loudestCents = Enumerable.Range(-30, 61).MaxBy(cents => Strength(samples, 0, 0.8, hertz * Math.Pow(2, cents / 1200.0)));
        Assert.InRange(loudestCents, -3, 3);
    }

    [Fact]
    public async Task A_tune_plays_its_sections_in_order_and_follows_their_chords()
    {
        var clip = Read(Band + """
              lead  1 3
              section first
                chords  C | Am
              section second like first
                lead    G5 - - E5,D5
            """);
        short[] samples = await clip.LoadAsync();

        // At tempo 240 a beat lasts 0.25 s and a bar of four 1 s; two sections of two chords make
        // 4 s.
        Assert.Equal(4, clip.Length);
        (double Time, int Pitch)[] expected = [(0, 60), (0.5, 64), (1, 69), (1.5, 72), (2.5, 79), (2.75, 76), (2.875, 74), (3, 79)];
        // The figures 1 and 3 pick chord tones from C4 up: 60 and 64 over C, 69 and 72 over Am. In
        // the second section G5 is held for three beats, E5 and D5 share the fourth, and the
        // single bar repeats at 3 s. Listening starts 0.01 s into each note, past the attack of
        // 0.005 s.
        Assert.All(expected, note => Assert.Equal(
            note.Pitch,
            Enumerable.Range(55, 30).MaxBy(pitch => Strength(samples, note.Time + 0.01, 0.1, 440 * Math.Pow(2, (pitch - 69) / 12.0)))));
    }

    [Fact]
    public async Task What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        short[] samples = await Read("loop test length=1 room=0\n  0.9 sine hz=500 hold=0.3").LoadAsync();

        // The tone lasts from 0.9 to 1.2 s in a loop of 1 s, so 0.2 s of it wraps round to the
        // start, while the middle stays silent.
        Assert.True(Strength(samples, 0, 0.1, 500) > 100 * Strength(samples, 0.5, 0.1, 500));
    }

    [Theory]
    [InlineData("effect test length=1\n  0 sine decai=1", "test.sound:2: 'decai'")]
    [InlineData("effect test length=1\n  0 kazoo C4", "test.sound:2: 'kazoo'")]
    [InlineData(Band + "  section a\n    chords C\n    lead C4 D4 E4", "test.sound:7: 'C4 D4 E4' does not fit")]
    [InlineData(Band + "  section a\n    chords C | F | G\n    lead C4 | D4", "test.sound:7: 2 bars")]
    [InlineData(Band + "  section a\n    chords C\n    lead H4", "test.sound:7: 'H4'")]
    public async Task A_mistake_in_a_source_is_reported_with_its_line(string source, string message)
    {
        var fault = await Assert.ThrowsAsync<InvalidDataException>(() => Read(source).LoadAsync());

        Assert.StartsWith(message, fault.Message);
    }

    /// <summary>How much of one frequency the left channel holds in a stretch of time.</summary>
    private static double Strength(short[] stereo, double from, double seconds, double hertz)
    {
        var sum = System.Numerics.Complex.Zero;
        // Reading every fourth frame saves work, but frequencies above an eighth of the sample
        // rate would fold down onto lower ones.
        for (int i = (int)(from * Mixer.SampleRate); i < (from + seconds) * Mixer.SampleRate; i += 4)
        {
            sum += System.Numerics.Complex.FromPolarCoordinates(stereo[2 * i], Math.Tau * hertz * i / Mixer.SampleRate);
        }

        return sum.Magnitude;
    }

    private AudioClip Read(string source)
    {
        File.WriteAllText(Path.Combine(content.CreateSubdirectory("Audio").FullName, "test.sound"), source);
        // A new bank for each call, so it has not met an earlier source under the same name.
        return new SoundBank(content.FullName).Find("Audio/test")!;
    }
}
