namespace Zelmora.Engine.Audio;

/// <summary>Sums one game's playing sounds for the sound device.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(capacity: 32);
    private readonly Limiter limiter = new();
    private volatile bool isAudible;
    private volatile bool paused;
    private float master = 1;

    /// <summary>Set by the device that calls <see cref="Mix"/>. Until then nothing is rendered and no voice is kept.</summary>
    public bool IsAudible
    {
        get => isAudible;
        set => isAudible = value;
    }

    /// <summary>While set, the mix is silent and every sound keeps its place.</summary>
    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    /// <summary>Starts a sound without waiting for it: a clip that is still being rendered begins when it is ready.</summary>
    public Voice Play(AudioClip clip, float volume, bool loop)
    {
        if (!IsAudible) return new Voice(null, clip.IsSeamless, volume, loop);

        var voice = new Voice(clip.LoadAsync(), clip.IsSeamless, volume, loop);
        lock (gate) voices.Add(voice);
        return voice;
    }

    /// <summary>Fills the buffer with the next left and right samples. Called from the device's thread.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        float target = Paused ? 0 : 1;
        if (target == 0 && master == 0) return;

        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(interleavedStereo)) voices.RemoveAt(i);
            }
        }

        limiter.Apply(interleavedStereo);
        for (int i = 0; i < interleavedStereo.Length; i += 2)
        {
            master = Fade.Towards(master, target);
            interleavedStereo[i] *= master;
            interleavedStereo[i + 1] *= master;
        }
    }
}
