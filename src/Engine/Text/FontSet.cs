using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Zelmora.Engine.Text;

/// <summary>The fonts of a folder. A character is drawn with the first of them, by file name, that has it.</summary>
public sealed class FontSet(string directory)
{
    private const float MeasuringSize = 256;

    private readonly Lazy<SKTypeface>[] typefaces =
        [.. Directory.GetFiles(directory, "*.ttf").Order(StringComparer.Ordinal).Select(file => new Lazy<SKTypeface>(() => SKTypeface.FromFile(file)))];

    private readonly ConcurrentDictionary<Rune, Glyph> glyphs = new();

    public bool HasGlyph(Rune character) => GlyphOf(character).Character == character.ToString();

    /// <summary>Opens the fonts and measures every character of these texts, so that no text pays for that as it first shows.</summary>
    public void Warm(IEnumerable<string> texts)
    {
        foreach (var text in texts)
        {
            foreach (var character in text.EnumerateRunes())
                GlyphOf(character);
        }
    }

    /// <summary>How a character is drawn; as a question mark if no font has it.</summary>
    internal Glyph GlyphOf(Rune character) => glyphs.GetOrAdd(character, static (character, fonts) => fonts.Measure(character), this);

    private Glyph Measure(Rune character)
    {
        foreach (var typeface in typefaces)
        {
            using var font = new SKFont(typeface.Value, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
            if (font.ContainsGlyph(character.Value))
                return new Glyph(character.ToString(), typeface.Value, font.MeasureText(character.ToString()) / MeasuringSize);
        }

        return GlyphOf(new Rune(Rune.IsWhiteSpace(character) ? ' ' : '?'));
    }
}

/// <param name="Advance">The width, as a share of the font size.</param>
internal sealed record Glyph(string Character, SKTypeface Typeface, float Advance);
