namespace Zelmora.Engine.Figures;

/// <summary>What a track changes about a part.</summary>
public enum Channel { X, Y, Turn, Width, Height, Show }

/// <summary>A value at a moment given as a share of the clip. Keys of <see cref="Channel.Show"/> name a look instead.</summary>
public readonly record struct TrackKey(float At, float Value, string Look);

/// <summary>The keys of one channel of one part, run <paramref name="Repeats"/> times in a clip.</summary>
public sealed record Track(string Part, Channel Channel, TrackKey[] Keys, int Repeats)
{
    /// <summary>Eases out of each key and into the next.</summary>
    public float ValueAt(float progress)
    {
        var at = InRepeat(progress);
        var index = IndexAt(at);
        var from = Keys[index];
        if (index == Keys.Length - 1 || at <= from.At)
            return from.Value;

        var to = Keys[index + 1];
        return float.Lerp(from.Value, to.Value, Smooth((at - from.At) / (to.At - from.At)));
    }

    public string LookAt(float progress) => Keys[IndexAt(InRepeat(progress))].Look;

    internal static float Smooth(float share) => share * share * (3 - 2 * share);

    private float InRepeat(float progress) => progress >= 1 ? 1f / Repeats : progress % (1f / Repeats);

    private int IndexAt(float at)
    {
        var index = Keys.Length - 1;
        while (index > 0 && Keys[index].At > at)
            index--;
        return index;
    }
}
