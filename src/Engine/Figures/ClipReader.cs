/*
 * Turns a cast's movement notation into clips whose key times are shares of the clip's length.
 * Lines are read from top to bottom, and the last clip in the list is the one being filled, so a
 * "clip" line must come before the lines that give it tracks. Rig loads the result and keeps the
 * clips that have no owner or whose owner matches its path.
 */
using System.Globalization;

namespace Zelmora.Engine.Figures;

/// <summary>A named movement. One with an <paramref name="Owner"/> is only for the figure of that file name.</summary>
public sealed record Clip(string Name, float Length, string? Owner, List<Track> Tracks);

/// <summary>Reads the clips of a cast from the notation that docs/figures.md describes.</summary>
public static class ClipReader
{
    /// <exception cref="FormatException">A line makes no sense; the message names it.</exception>
    public static IReadOnlyList<Clip> Read(string source, string path)
    {
        var clips = new List<Clip>();
        foreach (var (index, line) in source.Split('\n').Index())
        {
            try
            {
                // Splitting on white space also drops the carriage return of a Windows line
                // ending, and a line with only a remark becomes an empty array.
                ReadLine(line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries), clips);
            }
            catch (FormatException fault)
            {
                throw new FormatException($"{path}, line {index + 1}: {fault.Message}", fault);
            }
        }

        return clips;
    }

    private static void ReadLine(string[] words, List<Clip> clips)
    {
        switch (words, clips)
        {
            case ([], _):
                break;

            case (["clip", var name, var seconds, .. { Length: <= 1 } owner], _) when Number(seconds) > 0:
                clips.Add(new Clip(name, Number(seconds), owner.FirstOrDefault(), []));
                break;

            case (["like", var name], [.., var clip]):
                var model = clips.Find(other => other.Name == name) ?? throw new FormatException($"There is no earlier clip '{name}'.");
                // The copied list lets Put change the clip's tracks even if a clip names itself.
                // Key times are shares, so the movement stretches to the new clip's length.
                model.Tracks.ToList().ForEach(track => Put(clip, track));
                break;

            case ([not "clip" and var parts, var channels, .. { Length: > 0 } keys], [.., var clip]):
                foreach (var part in parts.Split(','))
                    foreach (var channel in Channels(channels))
                        Put(clip, ReadTrack(part, channel, keys, clip.Length));
                break;

            default:
                throw new FormatException("Expected 'clip NAME SECONDS', and after it 'like CLIP' or 'PARTS CHANNEL KEYS'.");
        }
    }

    private static void Put(Clip clip, Track track)
    {
        // A clip has one track for a part and channel, so a later line overrides what "like"
        // brought in.
        clip.Tracks.RemoveAll(other => other.Part == track.Part && other.Channel == track.Channel);
        clip.Tracks.Add(track);
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers, hence the check for a letter.
    /// </summary>
    private static Channel[] Channels(string name) =>
        name == "size" ? [Channel.Width, Channel.Height]
        : Enum.TryParse<Channel>(name, ignoreCase: true, out var channel) && char.IsLetter(name[0]) ? [channel]
        : throw new FormatException($"There is no channel '{name}'.");

    private static Track ReadTrack(string part, Channel channel, string[] words, float length)
    {
        var repeats = 1;
        if (words is [_, .., ['x', >= '1' and <= '9' and var digit]])
            (repeats, words) = (digit - '0', words[..^1]);

        // The last look needs time to be seen, whereas the last number is only arrived at.
        var spacing = 1f / repeats / Math.Max(1, channel == Channel.Show ? words.Length : words.Length - 1);
        // Untimed keys spread over one repeat: "0 10 0 x2" puts them at 0, 0.25 and 0.5. A time
        // such as "0.5:10" is in seconds, so 0.25 in a two-second clip.
        var keys = words.Select((word, i) =>
        {
            var (at, value) = word.Split(':') is [var time, var timed] ? (Number(time) / length, timed) : (i * spacing, word);
            return channel == Channel.Show ? new TrackKey(at, 0, value) : new TrackKey(at, Number(value), "");
        }).ToArray();

        // Track.ValueAt divides by the gap between neighbouring keys, so equal times are refused;
        // the margin above 1 allows for rounding.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.At >= pair.Second.At) || keys[^1].At * repeats > 1.001f)
            throw new FormatException("Keys must follow one another within the clip.");
        return new Track(part, channel, keys, repeats);
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
