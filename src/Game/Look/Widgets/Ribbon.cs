/*
 * Fits a curved banner and its title to a given room. The constructor stores the cloth before
 * calling Fit, which reads it, and Window calls Fit again on each resize.
 */
namespace Zelmora.Game.Look.Widgets;

/// <summary>A banner whose title follows its curve.</summary>
public sealed class Ribbon : Picture
{
    private const float TailWidth = 82;
    private const float Rise = 17;
    private const float Height = 134;
    private static readonly int[] DrawnWidths = [480, 640, 840];

    private readonly Tone cloth;

    internal Ribbon(LiveText title, float width, Tone cloth)
    {
        this.cloth = cloth;
        Title = Add(new Label(title, Lettering.On(cloth)).Named("Title"));
        Fit(width);
    }

    public Label Title { get; }

    /// <summary>Takes the widest drawing that has room, shrunk if even the narrowest has not.</summary>
    internal void Fit(float room)
    {
        // Relies on ascending widths: a room of 700 takes 640 at full scale, and 410 takes 480
        // shrunk to about 0.85.
        var drawn = DrawnWidths.LastOrDefault(width => width <= room, DrawnWidths[0]);
        var scale = Math.Min(1, room / drawn);
        var halfBand = drawn / 2f - TailWidth;
        Path = cloth == Tone.Coral ? $"Ui/ribbon-{drawn}" : Palette.Toned($"Ui/ribbon-{drawn}", cloth);
        Size = new Vector2(drawn, Height) * scale;
        var size = drawn == DrawnWidths[0] ? Lettering.TitleSize - 8 : Lettering.TitleSize - 2;
        // Half the band squared over twice the rise approximates the arc's radius: for 640, 238² /
        // 34 is about 1666.
        Title.Style = Lettering.On(cloth, size * scale) with { ArchRadius = halfBand * halfBand / (2 * Rise) * scale };
        Title.Within((2 * halfBand - 36) * scale).At(0, 21 * scale);
    }
}
