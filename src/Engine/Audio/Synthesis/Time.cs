namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>Seconds as samples.</summary>
internal static class Time
{
    /// <summary>How many samples pass between updates of slow things: envelopes, slides and filter settings.</summary>
    public const int ControlStep = 32;

    public const float SecondsPerSample = 1f / Mixer.SampleRate;

    public static int Samples(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    /// <summary>The factor per sample that takes a sound down by 60 decibels in the given time.</summary>
    public static float Dying(float seconds) => MathF.Pow(0.001f, SecondsPerSample / seconds);
}
