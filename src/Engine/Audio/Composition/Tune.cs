/*
 * Builds a looping tune from a text block and plays it through a band. The constructor reads tempo
 * and metre from the heading, then walks the body once, so a player must be declared above the
 * phrases that name it, and a section above any section modelled on it. When performing, each
 * player gets its own part, gathered across the sections in written order and placed in bars,
 * along with SecondsAtBar to turn those bars into swung time.
 */
using Zelmora.Engine.Audio.Notation;
using Zelmora.Engine.Audio.Synthesis;

namespace Zelmora.Engine.Audio.Composition;

/// <summary>A looping piece of music: a band, and sections played in the order written.</summary>
internal sealed class Tune : Piece
{
    private const float Loudness = -25;

    private readonly int beatsInBar;
    private readonly float secondsInBeat;

    /// <summary>Where the second half of a beat falls: 0.5 is straight, 0.66 a full shuffle.</summary>
    private readonly float swing;

    private readonly List<Player> band = [];
    private readonly OrderedDictionary<string, Section> sections = [];

    public Tune(Block block, IReadOnlyDictionary<string, Instrument> instruments) : base(block, isLoop: true, usualRoom: 0.22f, Loudness)
    {
        beatsInBar = (int)(block.Heading.Number("beats") ?? 4);
        secondsInBeat = 60 / (block.Heading.Number("tempo") ?? throw block.Heading.Fault("it has no tempo"));
        swing = block.Heading.Number("swing") ?? 0.5f;

        // Phrases written above the first section are what their players do unless a section says otherwise.
        var groove = new Section(beatsInBar, model: null);
        // Lines go to whichever section was opened last. The groove is never added to the
        // sections, so it serves only as their model.
        var current = groove;
        foreach (var line in block.Body)
        {
            string word = line.Word(0);
            if (word == "player") band.Add(new Player(line, Find(instruments, line.Words[^1], line)));
            else if (word == "section") current = AddSection(line, groove);
            else if (word == Section.Chords || band.Exists(player => player.Name == word)) current.Read(line);
            else throw line.Fault($"'{word}' is not in the band");
        }

        if (sections.Count == 0 || sections.Values.Any(section => section.Bars == 0)) throw block.Heading.Fault("every section needs chords");
    }

    protected override float Length => SecondsAtBar(sections.Values.Sum(section => section.Bars));

    protected override void Perform(Tape tape, Random chance)
    {
        foreach (var player in band) player.Perform(PartOf(player), SecondsAtBar, tape, chance);
    }

    private static T Find<T>(IReadOnlyDictionary<string, T> known, string name, Line line) =>
        known.TryGetValue(name, out var found) ? found : throw line.Fault($"'{name}' is unknown");

    private Section AddSection(Line line, Section groove)
    {
        // "section verse2 like verse" takes verse as its model; any other form takes the groove.
        var section = new Section(beatsInBar, line.Words is [_, _, "like", var model] ? Find(sections, model, line) : groove);
        return sections.TryAdd(line.Word(1), section) ? section : throw line.Fault("there is already a section of this name");
    }

    private IEnumerable<(Mark, Chord)> PartOf(Player player)
    {
        int bar = 0;
        foreach (var section in sections.Values)
        {
            // A section counts its bars from zero, so a mark at 0.5 in a section that follows four
            // bars moves to 4.5.
            foreach (var (mark, chord) in section.PartOf(player.Name)) yield return (mark with { Start = mark.Start + bar }, chord);
            bar += section.Bars;
        }
    }

    private float SecondsAtBar(float bar)
    {
        // Whole beats keep strict time and only the point between them moves. With four beats at
        // tempo 120 and swing 0.66, bar 1.375 is beat 5.5, which falls at 0.5 * 5.66 = 2.83
        // seconds instead of 2.75.
        float beat = MathF.Floor(bar * beatsInBar);
        float halves = (bar * beatsInBar - beat) * 2;
        return secondsInBeat * (beat + (halves < 1 ? halves * swing : float.Lerp(swing, 1, halves - 1)));
    }
}
