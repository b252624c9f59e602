namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>Measures sounds, so that they can be brought to even levels.</summary>
internal static class Loudness
{
    /// <summary>The root mean square of the loudest stretch of <paramref name="window"/> samples.</summary>
    public static float Of<T>(ReadOnlySpan<T> samples, int window) where T : INumber<T>
    {
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double entering = double.CreateTruncating(samples[i]);
            double leaving = i >= window ? double.CreateTruncating(samples[i - window]) : 0;
            energy += entering * entering - leaving * leaving;
            if (energy > most) most = energy;
        }

        return (float)Math.Sqrt(most / window);
    }
}
