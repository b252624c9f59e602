/*
 * Splits a line into ordered words and named options, and turns both into numbers, sweeps and
 * pitches on request. Reading an option also removes it, so CheckAllRead must come after all
 * readers have taken theirs; what is left was never asked for.
 */
using System.Globalization;

namespace Zelmora.Engine.Audio.Notation;

/// <summary>One line of a sound source: plain words, and options written as <c>name=value</c>.</summary>
internal sealed class Line
{
    private readonly string place;
    private readonly Dictionary<string, string> unread = [];

    public Line(string text, string place)
    {
        this.place = place;
        var words = new List<string>();
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A repeated option keeps its last value, and text with two equals signs stays a word.
            if (word.Split('=') is [var name, var value]) unread[name] = value;
            else words.Add(word);
        }

        Words = [.. words];
    }

    public string[] Words { get; }

    public string Word(int index) => index < Words.Length ? Words[index] : throw Fault("a word is missing");

    /// <summary>
    /// A second request for the same option gets null, so readers keep the value.
    /// </summary>
    public string? Text(string option) => unread.Remove(option, out string? value) ? value : null;

    public float? Number(string option) => Text(option) is { } value ? ToNumber(value) : null;

    /// <summary>The option <c>level</c>, written in decibels, as a factor.</summary>
    public float Gain() => MathF.Pow(10, (Number("level") ?? 0) / 20);

    /// <summary>
    /// Without a '&gt;' the first and last part are the same, so "800" gives a sweep from 800 to
    /// 800.
    /// </summary>
    public Sweep? Sweep(string option) => Text(option)?.Split('>') is { } ends ? new Sweep(ToNumber(ends[0]), ToNumber(ends[^1])) : null;

    public float ToNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : throw Fault($"'{text}' is not a number");

    public int ToPitch(string text) => Pitch.Parse(text) ?? throw Fault($"'{text}' is not a note");

    /// <summary>Refuses an option that nothing asked for, which is most likely misspelt.</summary>
    public void CheckAllRead()
    {
        if (unread.Count > 0) throw Fault($"'{unread.Keys.First()}' is not an option here");
    }

    public InvalidDataException Fault(string problem) => new($"{place}: {problem}");
}
