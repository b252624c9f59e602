/*
 * Runs AudioManager inside a headless game and checks which sound sources are in use, how loud
 * they are and whether the mixer puts out anything. A source counts as in use while its node under
 * the manager's node is active; finished sources are deactivated and taken again for later sounds.
 * Mute settings live in the save, so they survive a restart of the game.
 */
using Zelmora.Engine.Audio;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Tests.Game.Core.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public AudioManagerTests() => game.Step();

    /// <summary>
    /// Looked up at each use and not kept in a field, because the tests go on using it after
    /// game.Restart.
    /// </summary>
    private static AudioManager Audio => AudioManager.Instance;

    private static SoundSource[] InUse => [.. Audio.Node.Children.Where(node => node.Active).Select(node => node.GetComponent<SoundSource>()!)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Without a loop the sound ends after 1.2 s, or sooner if delayTime is shorter; 0 and 5 both
    /// leave it at 1.2. A loop lasts for delayTime, even past 1.2 s. The source is checked 0.05 s
    /// before and 0.05 s after the expected end.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1.2)]
    [InlineData(false, 0.3, 0.3)]
    [InlineData(false, 5, 1.2)]
    [InlineData(true, 1.5, 1.5)]
    public void An_effect_holds_its_source_for_as_long_as_it_is_to_be_heard(bool isLoop, float delayTime, double seconds)
    {
        Audio.PlaySound(AudioType.cake_ready, isLoop, delayTime);
        var source = Assert.Single(InUse);
        game.Wait(seconds - 0.05);
        Assert.True(source.Node.Active);

        game.Wait(0.1);
        Assert.False(source.Node.Active);
        Audio.PlaySound(AudioType.btn_click);
        // The freed source must be taken again for the next sound.
        Assert.Contains(source, InUse);
        Assert.Equal([AudioType.cake_ready, AudioType.btn_click], game.Sounds.Select(sound => sound.Type));
    }

    [Fact]
    public void Muting_reaches_what_is_playing_and_is_remembered()
    {
        Audio.MuteBgm(true);
        Audio.PlaySound(AudioType.skillet, isLoop: true, 5);
        Audio.MuteEffect(true);
        Assert.Equal(0, Assert.Single(InUse).Volume);

        game.Restart();
        game.Step();
        Audio.PlaySound(AudioType.chef_order);
        Audio.ChangeBgm(AudioType.chef_city1_bgm);
        // The new effect and the music both start silent, which shows that both settings came back
        // from the save.
        Assert.Equal([0, 0], InUse.Select(source => source.Volume));

        SaveData.Instance.EffectVolume = 0.5f;
        Audio.MuteEffect(false);
        // Unmuting effects restores the saved effect volume on the playing source and leaves the
        // music muted.
        Assert.Equal([0.5f, 0], InUse.Select(source => source.Volume));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Music_hushed_for_a_moment_comes_back_only_if_the_player_wants_music(bool isMuted, float volume)
    {
        Audio.ChangeBgm(AudioType.chef_city1_bgm);
        Audio.MuteBgm(isMuted);
        Audio.MomentMuteBgm(true);
        Assert.Equal(0, Assert.Single(InUse).Volume);
        // Hushing must not touch the saved choice, as that choice decides the volume when the hush
        // ends.
        Assert.Equal(isMuted, SaveData.Instance.MuteBgm);

        Audio.MomentMuteBgm(false);
        Assert.Equal(volume, Assert.Single(InUse).Volume);
    }

    [Fact]
    public void A_cooking_sound_is_not_heard_while_time_stands_still_or_in_the_next_scene()
    {
        game.App.Mixer.IsAudible = true;
        Audio.PlaySound(AudioType.skillet, isLoop: true, 60);
        // The sound may need some real time before it reaches the mixer, so this polls for up to
        // 30 s. The later checks need only a step.
        Assert.True(SpinWait.SpinUntil(IsHeard, TimeSpan.FromSeconds(30)));

        Time.Scale = 0;
        game.Step();
        Assert.False(IsHeard());

        Time.Scale = 1;
        game.Step();
        Assert.True(IsHeard());

        game.App.Scenes.Load(SceneNames.Start);
        game.Step();
        Assert.False(IsHeard());
    }

    /// <summary>Whether anything sounds once the fades are over.</summary>
    private bool IsHeard()
    {
        // Only the last 100 samples are examined, so a fade at the start of the buffer does not
        // count as sound.
        var samples = new float[Mixer.SampleRate / 5];
        game.App.Mixer.Mix(samples);
        return samples[^100..].Any(sample => sample != 0);
    }
}
