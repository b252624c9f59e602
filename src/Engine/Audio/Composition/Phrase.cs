using Zelmora.Engine.Audio.Notation;

namespace Zelmora.Engine.Audio.Composition;

/// <summary>A mark in a phrase. Its start and length are counted in bars.</summary>
internal readonly record struct Mark(string Text, float Start, float Length, Line Line);

/// <summary>Bars written between <c>|</c>, whose words share the bar equally: <c>-</c> holds on, <c>.</c> rests, commas split a share.</summary>
internal sealed class Phrase(int beatsInBar)
{
    private const string Hold = "-", Rest = ".", SameBar = "%";

    private readonly List<Mark> marks = [];
    private string[] lastBar = [Rest];

    public int Bars { get; private set; }

    /// <summary>Adds the bars that follow the line's first word.</summary>
    public void Append(Line line)
    {
        foreach (string bar in string.Join(' ', line.Words[1..]).Split('|'))
        {
            string[] shares = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (shares is [SameBar]) shares = lastBar;
            if (shares.Length == 0 || (shares.Length % beatsInBar != 0 && beatsInBar % shares.Length != 0))
            {
                throw line.Fault($"'{bar.Trim()}' does not fit a bar of {beatsInBar} beats");
            }

            for (int i = 0; i < shares.Length; i++) AppendShare(shares[i], Bars + (float)i / shares.Length, 1f / shares.Length, line);
            lastBar = shares;
            Bars++;
        }
    }

    /// <summary>The marks other than rests, with the phrase repeated until it fills so many bars.</summary>
    public IEnumerable<Mark> Filling(int bars)
    {
        if (bars % Bars != 0) throw marks[0].Line.Fault($"{Bars} bars do not fill a section of {bars}");

        return from turn in Enumerable.Range(0, bars / Bars)
               from mark in marks
               where mark.Text != Rest
               select mark with { Start = mark.Start + turn * Bars };
    }

    private void AppendShare(string share, float start, float length, Line line)
    {
        string[] words = share.Split(',');
        length /= words.Length;
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] == Hold && marks.Count > 0) marks[^1] = marks[^1] with { Length = marks[^1].Length + length };
            else marks.Add(new Mark(words[i], start + i * length, length, line));
        }
    }
}
