using Zelmora.Engine.Audio.Notation;

namespace Zelmora.Engine.Audio.Composition;

/// <summary>A verse of a tune: its chords, and the phrase that each player repeats through it.</summary>
internal sealed class Section(int beatsInBar, Section? model)
{
    public const string Chords = "chords";

    /// <summary>A share of a bar small enough to mean "at the same time".</summary>
    private const float Instant = 0.001f;

    private readonly Dictionary<string, Phrase> phrases = model is null ? [] : new(model.phrases);
    private readonly HashSet<string> writtenHere = [];

    public int Bars => phrases.GetValueOrDefault(Chords)?.Bars ?? 0;

    public void Read(Line line)
    {
        string player = line.Word(0);
        if (line.Words is [_, "joins" or "relieves", var other])
        {
            phrases[player] = phrases.GetValueOrDefault(other) ?? throw line.Fault($"'{other}' plays nothing here");
            if (line.Words[1] == "relieves") phrases.Remove(other);
            return;
        }

        if (writtenHere.Add(player)) phrases[player] = new Phrase(beatsInBar);
        phrases[player].Append(line);
    }

    /// <summary>Everything that one player is to play, each mark with the chord under it.</summary>
    public IEnumerable<(Mark Mark, Chord Chord)> PartOf(string player)
    {
        if (!phrases.TryGetValue(player, out var phrase)) yield break;

        Mark[] changes = [.. phrases[Chords].Filling(Bars)];
        foreach (var mark in phrase.Filling(Bars))
        {
            var change = changes.LastOrDefault(change => change.Start <= mark.Start + Instant, changes[0]);
            yield return (mark, Chord.Parse(change.Text) ?? throw change.Line.Fault($"'{change.Text}' is not a chord"));
        }
    }
}
