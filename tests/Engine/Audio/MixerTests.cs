/*
 * Pulls samples out of a Mixer with no sound device and judges it by their levels. The clips hold
 * one constant level, so a single sample tells the gain at that moment. Time in the mix passes
 * only through Listen, and each call goes on where the last one ended.
 */
using Zelmora.Engine.Audio;

namespace Zelmora.Tests.Engine.Audio;

public class MixerTests
{
    private readonly Mixer mixer = new() { IsAudible = true };

    [Fact]
    public void Without_a_device_nothing_is_rendered_or_kept()
    {
        var silent = new Mixer();
        // Played before the mixer is audible, so this loop must be dropped and not start up later.
        silent.Play(Steady(0.5f), 1, loop: true);
        silent.IsAudible = true;

        Assert.All(Listen(silent, 0.05f), sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.25)]
    public void Only_a_loop_sounds_past_its_end(bool loop, double level)
    {
        mixer.Play(Steady(0.5f), 0.5f, loop);

        Assert.Equal(0.25, Listen(mixer, 0.05f)[^1], 0.001);
        // The level is 0.5 * 0.5 = 0.25. The first stretch ends at 0.05 s, inside the 0.1 s clip;
        // this one ends at 0.35 s, well past it.
        Assert.Equal(level, Listen(mixer, 0.3f)[^1], 0.001);
    }

    [Fact]
    public void A_stopped_sound_fades_instead_of_clicking()
    {
        var voice = mixer.Play(Steady(0.5f), 1, loop: true);
        Listen(mixer, 0.05f);
        voice.Stop();
        float[] tail = Listen(mixer, 0.05f);

        // The fade has to begin at the full level and reach exactly 0 within 0.05 s.
        Assert.Equal(0.5, tail[0], 0.01);
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void Sixteen_loud_sounds_at_once_do_not_clip()
    {
        for (int i = 0; i < 16; i++) mixer.Play(Steady(0.9f), 1, loop: false);

        // Simply added up, the sounds would reach 16 * 0.9 = 14.4.
        Assert.InRange(Listen(mixer, 0.05f).Max(), 0.9f, 0.99f);
    }

    [Fact]
    public void A_paused_mix_is_silent_and_goes_on_where_it_stood()
    {
        mixer.Play(Steady(0.5f), 1, loop: false);
        mixer.Paused = true;
        // Lets the fade into the pause run out, so that the next stretch can be wholly silent.
        Listen(mixer, 0.02f);
        Assert.Equal(0, Listen(mixer, 1).Max());

        mixer.Paused = false;
        // At most 0.02 s of the clip was used up before the silence. Had it run on through the
        // paused second, it would be over and this would be 0.
        Assert.Equal(0.5, Listen(mixer, 0.05f)[^1], 0.001);
    }

    /// <summary>A tenth of a second at one level, already rendered.</summary>
    private static AudioClip Steady(float level)
    {
        // A tenth of a second in stereo is SampleRate / 10 * 2 values, hence the division by 5.
        var clip = new AudioClip("steady", 0.1f, true, () => [.. Enumerable.Repeat((short)(level * short.MaxValue), Mixer.SampleRate / 5)]);
        clip.LoadAsync().Wait();
        return clip;
    }

    /// <summary>
    /// Left and right samples alternate, so the array is twice as long as the number of frames.
    /// </summary>
    private static float[] Listen(Mixer from, float seconds)
    {
        float[] samples = new float[(int)(seconds * Mixer.SampleRate) * 2];
        from.Mix(samples);
        return samples;
    }
}
