namespace Zelmora.Engine.Audio;

/// <summary>The short ramp that every change of level takes.</summary>
internal static class Fade
{
    private const float Seconds = 0.015f;
    private const float Step = 1 / (Seconds * Mixer.SampleRate);

    /// <summary>The gain one sample later.</summary>
    public static float Towards(float gain, float target) => gain < target ? Math.Min(gain + Step, target) : Math.Max(gain - Step, target);
}
