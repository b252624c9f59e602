namespace Zelmora.Game.Look;

/// <summary>The enamel colours that buttons, tags and bars come in.</summary>
public enum Tone
{
    /// <summary>Go: the one thing that a screen invites.</summary>
    Green,

    /// <summary>A second action.</summary>
    Orange,
    Teal,

    /// <summary>Giving up, leaving, danger.</summary>
    Coral,
    Gold,
    Plum,
    Sky,

    /// <summary>What cannot be used now.</summary>
    Grey,
}

/// <summary>The colours that screens use outside their pictures. There is no black and no neutral grey.</summary>
public static class Palette
{
    /// <summary>Text on paper.</summary>
    public static readonly Colour Ink = "#6B3A2E";
    public static readonly Colour SoftInk = "#96603E";
    public static readonly Colour FaintInk = "#A8907E";
    public static readonly Colour Paper = "#FFF4DC";
    public static readonly Colour Shadow = "#4A2138";
    public static readonly Colour Dim = "#2A1638";
    public static readonly Colour Danger = "#F03A34";
    public static readonly Colour Gain = "#3E9638";
    public static readonly Colour Sunlight = "#FFEC8F";
    public static readonly Colour Gold = "#FFC93C";

    public static Colour[] Festive => ["#F5604F", "#FFC93C", "#2FB8B0", "#6CC23A", "#FF9BB8", "#55BDF2", "#9466CF"];

    /// <summary>The dark tone that outlines things of a colour, and the letters on them.</summary>
    public static Colour LineOf(Tone tone) => tone switch
    {
        Tone.Green => "#24582B",
        Tone.Orange => "#853414",
        Tone.Teal => "#125560",
        Tone.Coral => "#7A2035",
        Tone.Gold => "#8F4E14",
        Tone.Plum => "#3E2468",
        Tone.Sky => "#1E4A8C",
        _ => "#5F5366",
    };

    /// <summary>The picture of a family, such as "Ui/button", in a tone.</summary>
    internal static string Toned(string family, Tone tone) => $"{family}-{tone.ToString().ToLowerInvariant()}";
}
