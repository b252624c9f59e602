using Zelmora.Engine.Audio;

namespace Zelmora.Game.Core.Audio;

/// <summary>Plays one clip at a time, and falls silent when its node is hidden.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    public float Volume
    {
        get;
        set
        {
            field = value;
            Steer();
        }
    } = 1;

    /// <summary>Whether the sound is of something that goes on in game time, and so is not heard while that stands still.</summary>
    public bool FollowsGameTime { get; set; }

    private float HeardVolume => FollowsGameTime && Time.Scale == 0 ? 0 : Volume;

    /// <summary>Plays a clip from its start, in place of any other.</summary>
    public void Play(AudioClip clip, bool loop)
    {
        Stop();
        voice = App.Current.Mixer.Play(clip, HeardVolume, loop);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void Update() => Steer();

    protected override void OnDisable() => Stop();

    private void Steer() => voice?.Volume = HeardVolume;
}
