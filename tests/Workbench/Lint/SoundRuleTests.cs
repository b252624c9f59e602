/*
 * Feeds the sound rule a sine wave with one known fault at a time, and checks that the shipped
 * clips match the AudioType names one for one.
 */
using Zelmora.Engine.Audio;
using Zelmora.Workbench.Lint.Rules;

namespace Zelmora.Tests.Workbench.Lint;

public class SoundRuleTests
{
    [Theory]
    [InlineData(true, 100, 0.5, null)]
    [InlineData(true, 100.25, 0.5, "clicks at its loop seam")]
    [InlineData(false, 100.25, 0.5, "ends with a click")]
    [InlineData(true, 100, 0.01, "is all but silent")]
    [InlineData(true, 100, 1, "clips")]
    public void A_faulty_clip_is_found(bool isLoop, double hertz, double level, string? fault)
    {
        // Two samples in a row share a frame, one for each channel. After one second 100 hertz
        // ends on a whole cycle, 100.25 a quarter further, at its peak.
        short Sample(int index) => (short)(level * short.MaxValue * Math.Sin(Math.Tau * hertz * (index / 2) / Mixer.SampleRate));
        var clip = new AudioClip("hum", 1, isLoop, () => [.. Enumerable.Range(0, 2 * Mixer.SampleRate).Select(Sample)]);

        Assert.Equal(fault, SoundRule.FaultsOf(clip).SingleOrDefault());
    }

    [Fact]
    public void Every_sound_has_a_clip()
    {
        var names = HeadlessGame.Content.Sounds.Clips.Select(clip => clip.Name);

        Assert.Equal(Enum.GetNames<AudioType>().Order(), names.Order());
    }
}
