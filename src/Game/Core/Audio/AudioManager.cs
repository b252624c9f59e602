using Zelmora.Engine.Audio;
using Zelmora.Game.Core.Pooling;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Core.Audio;

/// <summary>A sound that the game asked for, muted or not.</summary>
/// <param name="At">When, in real seconds since the start.</param>
/// <param name="Seconds">For how much game time; infinite for music.</param>
public sealed record PlayedSound(AudioType Type, double At, float Seconds);

/// <summary>Plays the effects and the one music track, at the volumes in the player's save.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    private const string EffectClipPath = "Prefabs/Sound/EffectClip";
    private const string BgmClipPath = "Prefabs/Sound/BgmClip";

    private readonly Dictionary<AudioType, AudioClip> clipDic = [];
    private readonly List<SoundSource> effects = [];
    private Template effectClip = null!;
    private Template bgmClip = null!;
    private SoundSource? bgm;

    public event Action<PlayedSound>? Played;

    private static float EffectVolume => SaveData.Instance.MuteEffect ? 0 : SaveData.Instance.EffectVolume;

    private static float BgmVolume => SaveData.Instance.MuteBgm ? 0 : SaveData.Instance.BgmVolume;

    /// <summary>
    /// Plays an effect. A loop lasts <paramref name="delayTime"/> seconds of game time; any other sound plays to its end,
    /// unless a positive <paramref name="delayTime"/> cuts it short.
    /// </summary>
    public void PlaySound(AudioType type, bool isLoop = false, float delayTime = 0)
    {
        if (!clipDic.TryGetValue(type, out var clip))
            return;

        if (!isLoop && (delayTime == 0 || delayTime > clip.Length))
            delayTime = clip.Length;

        var source = TakeSource(effectClip);
        source.Volume = EffectVolume;
        source.FollowsGameTime = isLoop;
        source.Play(clip, isLoop);
        if (!effects.Contains(source))
            effects.Add(source);

        GameObjectPool.Instance.CloseGameObjectDelay(source.Node, delayTime);
        Played?.Invoke(new PlayedSound(type, Time.RealNow, delayTime));
    }

    /// <summary>Loops a track from its start, even if it was already playing.</summary>
    public void ChangeBgm(AudioType type)
    {
        if (!clipDic.TryGetValue(type, out var clip))
            return;

        bgm ??= TakeSource(bgmClip);
        bgm.Volume = BgmVolume;
        bgm.Play(clip, loop: true);
        Played?.Invoke(new PlayedSound(type, Time.RealNow, float.PositiveInfinity));
    }

    public void MuteEffect(bool mute)
    {
        SaveData.Instance.MuteEffect = mute;
        effects.ForEach(static source => source.Volume = EffectVolume);
    }

    public void MuteBgm(bool mute)
    {
        SaveData.Instance.MuteBgm = mute;
        bgm?.Volume = BgmVolume;
    }

    /// <summary>Silences the music, or brings it back to what the settings say, without saving anything.</summary>
    public void MomentMuteBgm(bool mute) => bgm?.Volume = mute ? 0 : BgmVolume;

    protected override void Awake()
    {
        effectClip = AssetManager.LoadAssetsFormResource<Template>(EffectClipPath)!;
        bgmClip = AssetManager.LoadAssetsFormResource<Template>(BgmClipPath)!;
        foreach (var type in Enum.GetValues<AudioType>())
        {
            if (AssetManager.LoadAssetsFormResource<AudioClip>($"Audio/{type}") is { } clip)
                clipDic[type] = clip;
        }

        App.Current.Scenes.Changing += StopLoops;
    }

    protected override void OnDestroy() => App.Current.Scenes.Changing -= StopLoops;

    [Template(EffectClipPath)]
    private static Node BuildEffectClip() => new Node().With(new SoundSource());

    [Template(BgmClipPath)]
    private static Node BuildBgmClip() => new Node().With(new SoundSource());

    private SoundSource TakeSource(Template template) => GameObjectPool.Instance.CreateObject(template, Node).GetComponent<SoundSource>()!;

    // A pan left on the stove must not sizzle on in the next scene.
    private void StopLoops(string nextScene)
    {
        foreach (var source in effects.Where(source => source.FollowsGameTime))
            source.Stop();
    }
}
