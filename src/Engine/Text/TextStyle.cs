namespace Zelmora.Engine.Text;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>How letters are painted. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Colour Colour)
{
    /// <summary>The colour at the foot of each line, for a gradient.</summary>
    public Colour? LowerColour { get; init; }

    /// <summary>The colour of a stroke behind the letters, which is repeated a little lower as a drop.</summary>
    public Colour? Outline { get; init; }

    /// <summary>The stroke's whole width, as a share of the size.</summary>
    public float OutlineWidth { get; init; } = 0.19f;

    /// <summary>How far the drop lies below the stroke, as a share of the size.</summary>
    public float Drop { get; init; } = 0.06f;

    /// <summary>The distance from line to line, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.22f;

    /// <summary>The radius of the arch that the text follows, as on a ribbon; 0 for a straight line.</summary>
    public float ArchRadius { get; init; }
}
