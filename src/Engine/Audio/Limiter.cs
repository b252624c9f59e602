namespace Zelmora.Engine.Audio;

/// <summary>Turns the mix down while it would overload, and lets it back up slowly enough not to distort.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.97f;
    private const float RecoverySeconds = 0.15f;
    private const float Recovery = 1 - 1 / (RecoverySeconds * Mixer.SampleRate);

    private float peak = Knee;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            peak = Math.Max(Math.Max(peak * Recovery, Knee), Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])));
            if (peak <= Knee) continue;

            float gain = (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
