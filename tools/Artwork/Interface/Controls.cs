/*
 * Draws the parts from which bars, switches and scroll bars are put together, with track, fill and
 * knob as separate sprites. Track serves both the bar's groove and the two toggles. The
 * stretchable pieces keep their rounded ends inside the slice margins.
 */
namespace Zelmora.Artwork.Interface;

/// <summary>Bars, sliders, switches and scroll bars.</summary>
public sealed class Controls : ISubject
{
    private static readonly Material Groove = new("#8A554C", "#6B3E40", "#4A2A36", "#3E2030");

    /// <summary>
    /// The tick sits at the left of its toggle and the ring at the right of the other, which leaves
    /// the opposite end of each clear.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
    [
        new Sprite("Ui/bar-track", 80, 36, Track(80, 36, Groove)) { Slice = (19, 0, 19, 0) },
        .. new[] { ("green", Leaf), ("gold", Butter), ("sky", Sky), ("red", Red), ("plum", Plum) }.Select(fill =>
            new Sprite($"Ui/bar-{fill.Item1}", 60, 30, BarFill(fill.Item2)) { Slice = (15, 0, 15, 0) }),
        Sprite.Centred("Ui/knob", 64, 64, Knob()),
        new("Ui/toggle-on", 116, 56, [Track(116, 56, Leaf), Gloss("M24 29l8 8l14 -16", 5, 0.95)]),
        new("Ui/toggle-off", 116, 56, [Track(116, 56, Buttons.Dull), Line(Circle(82, 29, 8), White, 4.5, 0.8)]),
        new Sprite("Ui/scroll-track", 12, 40, Fill(Box(0, 0, 12, 40, 6), Panels.Sand.Shade, 0.55)) { Slice = (0, 8, 0, 8) },
        new Sprite("Ui/scroll-thumb", 12, 40, Outlined(Box(1, 1, 10, 38, 5), Teal.Base, Teal.Shade)) { Slice = (0, 8, 0, 8) },
    ];

    /// <summary>
    /// Runs from shade at the top to light at the bottom, the reverse of BarFill, so the track
    /// looks hollow. The radius given is the full height, which relies on Box to limit it to round
    /// ends.
    /// </summary>
    private static Art Track(double width, double height, Material material) => Outlined(
        Box(1.5, 1.5, width - 3, height - 3, height), Paint.Downwards(material.Shade, material.Base, material.Light), material.Line, 3);

    /// <summary>
    /// The bright face is 26 high on a body of 30, so 4 of the shade stay visible as a lower edge.
    /// </summary>
    private static Art BarFill(Material material) =>
    [
        Fill(Box(0, 0, 60, 30, 15), material.Shade),
        Fill(Box(0.5, 0, 59, 26, 13), Paint.Downwards(material.Light, material.Base, material.Base)),
        Gloss("M11 7.5H49", 4.5, 0.55),
    ];

    private static Art Knob() =>
    [
        ContactShadow(1, 4, 31, 28),
        Solid(Puff(0, -1, 25, 25, 12, unevenness: 0, flat: 0.7), Cream, depth: 4),
        Solid(Circle(0, -2, 15), Orange, depth: 3, outline: 2),
    ];
}
