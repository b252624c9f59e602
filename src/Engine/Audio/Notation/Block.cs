/*
 * Splits a sound source into blocks by indentation: a line that starts at the margin opens a
 * block, and indented ones join the latest.
 */
namespace Zelmora.Engine.Audio.Notation;

/// <summary>A heading such as <c>instrument flute</c> and the indented lines under it.</summary>
internal sealed record Block(Line Heading, List<Line> Body)
{
    public string Kind => Heading.Word(0);

    public string Name => Heading.Word(1);

    public static List<Block> ReadAll(string path)
    {
        var blocks = new List<Block>();
        string file = Path.GetFileName(path);
        int number = 0;
        foreach (string raw in File.ReadLines(path))
        {
            // Skipped lines count too, so that a fault names the line an editor shows.
            number++;
            string text = raw.Split("//")[0];
            if (string.IsNullOrWhiteSpace(text)) continue;

            var line = new Line(text, $"{file}:{number}");
            // Only a space counts as indentation; the blank check above guarantees a first
            // character.
            if (text[0] != ' ') blocks.Add(new Block(line, []));
            else if (blocks.Count > 0) blocks[^1].Body.Add(line);
            else throw line.Fault("a heading is missing above this line");
        }

        return blocks;
    }

    public void CheckAllRead()
    {
        Heading.CheckAllRead();
        Body.ForEach(line => line.CheckAllRead());
    }
}
