using Zelmora.Engine.Audio;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>Every sound has a clip, and every clip can be heard, does not clip, and starts, ends or loops without a click.</summary>
public sealed class SoundRule : ILintRule
{
    private const string Folder = "content/Audio";
    private const int Channels = 2;
    private const float ShortestTrack = 45;

    // Levels are shares of full scale.
    private const double QuietestPeak = 0.1;
    private const double LoudestPeak = 0.98;
    private const double Silence = 0.002;

    /// <summary>The seconds of silence with which an effect may begin without seeming late.</summary>
    private const double LongestLeadIn = 0.01;

    /// <summary>The frames on each side of a seam that it is compared with.</summary>
    private const int SeamSurroundings = 100;

    public IEnumerable<Problem> Check(LintContext content)
    {
        var bank = content.Library.Sounds;
        try
        {
            // Every track is held while it is checked, so only a few at a time.
            var faults = bank.Clips.AsParallel().WithDegreeOfParallelism(4)
                .SelectMany(clip => FaultsOf(clip).Select(fault => new Problem(Folder, 0, clip.Name, fault)));
            var missing = Enum.GetNames<AudioType>().Where(name => bank.Find($"Audio/{name}") is null);
            return [.. faults, .. missing.Select(name => new Problem(Folder, 0, name, "has no clip"))];
        }
        catch (InvalidDataException fault)
        {
            return [new Problem(Folder, 0, "", fault.Message)];
        }
    }

    public static List<string> FaultsOf(AudioClip clip)
    {
        short[] samples;
        try
        {
            samples = clip.LoadAsync().GetAwaiter().GetResult();
        }
        catch (InvalidDataException fault)
        {
            return [fault.Message];
        }

        var peak = Peak(samples);
        if (peak < QuietestPeak)
            return ["is all but silent"];

        (bool IsFound, string Fault)[] checks =
        [
            (peak > LoudestPeak, "clips"),
            (clip.IsSeamless && ClicksAtSeam(samples), "clicks at its loop seam"),
            (!clip.IsSeamless && Peak(samples[..(int)(LongestLeadIn * Mixer.SampleRate * Channels)]) < Silence, "starts late"),
            (!clip.IsSeamless && Peak(samples[^Channels..]) > Silence, "ends with a click"),
            (clip.Name.EndsWith("_bgm") && !(clip.IsSeamless && clip.Length >= ShortestTrack), $"is not a loop of {ShortestTrack} s or more"),
        ];
        return [.. checks.Where(check => check.IsFound).Select(check => check.Fault)];
    }

    private static double Peak(short[] samples) => Math.Max(samples.Max(), -samples.Min()) / (double)short.MaxValue;

    /// <summary>Whether the step from the end to the start stands well out from every step around it.</summary>
    private static bool ClicksAtSeam(short[] samples)
    {
        const int Reach = SeamSurroundings * Channels;
        var usual = Enumerable.Range(Channels, Reach).Concat(Enumerable.Range(samples.Length - Reach, Reach)).Max(StepTo);
        return Enumerable.Range(0, Channels).Max(StepTo) > 1.5 * usual + Silence * short.MaxValue;

        int StepTo(int index) => Math.Abs(samples[index] - samples[(index - Channels + samples.Length) % samples.Length]);
    }
}
