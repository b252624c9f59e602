namespace Zelmora.Engine.Audio;

/// <summary>The short ramp that every change of level takes.</summary>
internal static class Fade
{
    public const int Samples = Mixer.SampleRate * 15 / 1000;

    private const float Step = 1f / Samples;

    /// <summary>The gain one sample later.</summary>
    public static float Towards(float gain, float target) => gain < target ? Math.Min(gain + Step, target) : Math.Max(gain - Step, target);
}
