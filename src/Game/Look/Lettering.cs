namespace Zelmora.Game.Look;

/// <summary>The text styles: brown on paper, and white with a dark stroke on colour.</summary>
public static class Lettering
{
    public const float TitleSize = 56;
    public const float FigureSize = 38;
    public const float BodySize = 30;
    public const float CaptionSize = 24;

    public static TextStyle Ink(float size = BodySize) => new(size, Palette.Ink);

    /// <summary>For what explains rather than tells.</summary>
    public static TextStyle Soft(float size = CaptionSize) => new(size, Palette.SoftInk);

    /// <summary>On something of that tone.</summary>
    public static TextStyle On(Tone tone, float size = BodySize) => new(size, Colour.White) { Outline = Palette.LineOf(tone) };

    /// <summary>Over a picture or the dimmed screen.</summary>
    public static TextStyle Light(float size = BodySize) => new(size, Colour.White) { Outline = Palette.Shadow };

    /// <summary>For winnings and cheers.</summary>
    public static TextStyle Golden(float size = TitleSize) =>
        new(size, "#FFF8CC") { LowerColour = Palette.Gold, Outline = Palette.LineOf(Tone.Orange) };
}
