/*
 * Turns a text into glyphs and lays them out in lines. Read must come first, then Break, which may
 * be repeated at other sizes without reading again, as Label does to shrink a text. Lines hold
 * indices into Glyphs, with the end exclusive, and characters runs parallel to Glyphs so that the
 * breaking rules see the text as written.
 */
using System.Text;

namespace Zelmora.Engine.Text;

/// <summary>A text broken into lines at one font size. English breaks at spaces, Chinese between any two characters.</summary>
internal sealed class TextLayout
{
    private const string NeverStartsLine = "，。、！？：；）》」』”’…,.!?:;)%";
    private const string NeverEndsLine = "（《「『“‘(";

    private readonly List<Rune> characters = [];

    public List<Glyph> Glyphs { get; } = [];

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>A copy that later changes to this one leave as it is, to be drawn on another thread.</summary>
    public TextLayout Copy()
    {
        var copy = new TextLayout { FontSize = FontSize, Size = Size };
        copy.characters.AddRange(characters);
        copy.Glyphs.AddRange(Glyphs);
        copy.Lines.AddRange(Lines);
        return copy;
    }

    public void Read(string text, FontSet fonts)
    {
        characters.Clear();
        Glyphs.Clear();
        foreach (var character in text.EnumerateRunes())
        {
            characters.Add(character);
            Glyphs.Add(fonts.GlyphOf(character));
        }
    }

    public void Break(float fontSize, float lineHeight, float wrapWidth)
    {
        FontSize = fontSize;
        Lines.Clear();
        var widest = 0f;
        // Reaching Count itself gives an empty text one empty line, and a text that ends in a
        // newline an empty last line.
        for (var start = 0; start <= Glyphs.Count;)
        {
            var end = EndOfLine(start, wrapWidth);
            var width = WidthOf(start, end);
            Lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            // The whitespace at a break belongs to neither line; a break between ideographs skips
            // nothing.
            start = end == Glyphs.Count || Rune.IsWhiteSpace(characters[end]) ? end + 1 : end;
        }

        Size = new Vector2(widest, Lines.Count * fontSize * lineHeight);
    }

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Glyphs[i].Advance;
        return width * FontSize;
    }

    public float IndentOf(int line, TextAlign align) =>
        (Size.X - Lines[line].Width) * align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    private static bool IsIdeographic(Rune character) => character.Value >= 0x2E80;

    /// <summary>
    /// Beyond the BMP the cast to char would cut the value short and could match a wrong character.
    /// </summary>
    private static bool IsOneOf(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);

    private int EndOfLine(int start, float wrapWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < Glyphs.Count; i++)
        {
            if (characters[i].Value == '\n')
                return i;
            if (i > start && CanBreakBefore(i))
                lastBreak = i;

            width += Glyphs[i].Advance * FontSize;
            // Each line takes at least one character, however narrow the width, or Break would not
            // advance. With glyphs 10 wide and a width of 45, "ab cdef" overflows at "e" and goes
            // back to the space, giving "ab" and "cdef". A word without a break is cut where it
            // overflows.
            if (width > wrapWidth && i > start)
                return lastBreak > start ? lastBreak : i;
        }

        return Glyphs.Count;
    }

    private bool CanBreakBefore(int index)
    {
        var (before, after) = (characters[index - 1], characters[index]);
        return Rune.IsWhiteSpace(after) || ((IsIdeographic(before) || IsIdeographic(after)) && !Rune.IsWhiteSpace(before)
            && !IsOneOf(after, NeverStartsLine) && !IsOneOf(before, NeverEndsLine));
    }
}
