/*
 * Paints windows, cards, rows, fields and other backgrounds as small sprites, with slice margins
 * on all but the bubble's tail. Slab serves the cards, rows, bubble and light pill, which differ
 * in size, material and outline. Its lit face stops 6 units above the inner lower edge, so the
 * material's shade shows there as thickness. Well and Field keep their dark strip at the top
 * instead and so look sunk. Corners and ornaments must stay inside the margins, because what lies
 * between them is stretched.
 */
namespace Zelmora.Artwork.Interface;

/// <summary>The surfaces that screens are laid out on. All of them stretch as nine-slices.</summary>
public sealed class Panels : ISubject
{
    public static readonly Colour Paper = "#FFF4DC";
    /// <summary>
    /// Besides filling the well, this lends its line to the plain row and the field and its shade
    /// to the divider, so a change here shows in all of them.
    /// </summary>
    public static readonly Material Sand = new("#F8E5C0", "#E9CFA2", "#D9B484", "#B98F60");

    private static readonly Material Chosen = new("#FFFBE0", "#FFEDA8", "#FFC93C", "#B8701A");
    private static readonly Material Own = new("#F4FCDC", "#E2F5BC", "#B5DC82", "#5C8A38");
    private static readonly Material Spent = new("#F1E6D6", "#E9DAC6", "#D2BEA8", "#A08874");

    /// <summary>
    /// Draw's margin of 72 depends on this drawing. The shadow's upper corners reach deepest, from
    /// 16 down by a radius of 48 to 64; a rivet further in than 72 would be stretched.
    /// </summary>
    public static Art Window(Material frame) =>
    [
        CastShade(Box(6, 16, 230, 223, 48), 0.3),
        Outlined(Box(4, 4, 232, 226, 46), frame.Shade, frame.Line, 4),
        Fill(Box(7, 7, 226, 213, 43), frame.Base),
        Line("M14 56Q14 13 56 13H184", frame.Light, 4),
        Outlined(Box(24, 24, 192, 182, 28), Cream.Shade, frame.Line, 3),
        Fill(Box(26, 32, 188, 172, 26), Paper),
        Line(Box(36, 42, 168, 152, 18), "#F3DDB6", 2.5),
        Each([(23, 24), (217, 24), (23, 206), (217, 206)], corner => Rivet().At(corner.Item1, corner.Item2)),
    ];

    public static Art Rivet() => [Outlined(Circle(0, 0, 5.5), Butter, 1.8), Dots([(-1.6, -1.8)], 1.4, White, 0.9)];

    /// <summary>A raised slab with a visible lower edge, its upper left corner at the origin.</summary>
    public static Art Slab(double width, double height, double radius, Material material, double outline = 3) =>
    [
        CastShade(Box(3, 8, width - 4, height - 8, radius + 1), 0.2),
        Outlined(Box(2, 2, width - 4, height - 9, radius), material.Shade, material.Line, outline),
        Fill(Box(2 + outline / 2, 2 + outline / 2, width - 4 - outline, height - 15 - outline, radius - 2),
            Paint.Downwards(material.Light, material.Light.Mix(material.Base, 0.6))),
    ];

    /// <summary>
    /// A slab's shadow starts 8 down with a radius one larger than the slab's, so a margin has to
    /// exceed the radius plus 9: a card has 24 + 9 = 33 against 38, a row 29 against 32. The light
    /// pill's radius of 27.5 is half its body height of 64 - 9, which makes its ends round.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
    [
        new Sprite("Ui/panel", 240, 240, Window(Teal)).Sliced(72),
        new Sprite("Ui/panel-plum", 240, 240, Window(Plum)).Sliced(72),
        new Sprite("Ui/panel-coral", 240, 240, Window(Coral)).Sliced(72),
        new Sprite("Ui/card", 120, 120, Slab(120, 120, 24, Cream)).Sliced(38),
        new Sprite("Ui/card-gold", 120, 120, Slab(120, 120, 24, Chosen)).Sliced(38),
        new Sprite("Ui/card-green", 120, 120, Slab(120, 120, 24, Own)).Sliced(38),
        new Sprite("Ui/card-grey", 120, 120, Slab(120, 120, 24, Spent)).Sliced(38),
        new Sprite("Ui/row", 100, 100, Slab(100, 100, 20, Cream with { Line = Sand.Line }, 2.5)).Sliced(32),
        new Sprite("Ui/row-gold", 100, 100, Slab(100, 100, 20, Chosen, 2.5)).Sliced(32),
        new Sprite("Ui/row-green", 100, 100, Slab(100, 100, 20, Own, 2.5)).Sliced(32),
        new Sprite("Ui/row-grey", 100, 100, Slab(100, 100, 20, Spent, 2.5)).Sliced(32),
        new Sprite("Ui/well", 100, 100, Well()).Sliced(32),
        new Sprite("Ui/field", 100, 64, Field()).Sliced(26),
        new Sprite("Ui/pill", 120, 64, Slab(120, 64, 27.5, Cream with { Line = "#7A4630" })) { Slice = (34, 0, 34, 0) },
        new Sprite("Ui/pill-dark", 80, 40, Fill(Box(0, 0, 80, 40, 20), ShadowInk, 0.72)) { Slice = (22, 0, 22, 0) },
        new Sprite("Ui/plate-dark", 80, 80, Fill(Box(0, 0, 80, 80, 24), "#2A1638", 0.78)).Sliced(28),
        new Sprite("Ui/bubble", 140, 140, Slab(140, 140, 28, Cream with { Base = Cream.Light })).Sliced(40),
        new("Ui/bubble-tail", 34, 40, Tail()),
        new Sprite("Ui/dock", 200, 110, Dock()) { Slice = (64, 64, 64, 8) },
        new Sprite("Ui/divider", 80, 10, Divider()) { Slice = (24, 0, 24, 0) },
    ];

    private static Art Well() => [Fill(Box(0, 0, 100, 100, 24), "#E3C296"), Fill(Box(1.5, 6, 97, 92.5, 22), Sand.Light)];

    /// <summary>
    /// The outline's inner edge is at 3.5 and the fill begins at 9, which leaves 5.5 units of shade
    /// at the top; at the bottom both end at 60.5.
    /// </summary>
    private static Art Field() =>
        [Outlined(Box(2, 2, 96, 60, 18), Cream.Shade, Sand.Line, 3), Fill(Box(3.5, 9, 93, 51.5, 16), "#FFFEF9")];

    /// <summary>Points left; its right 7 units lie over the bubble and hide the outline there.</summary>
    private static Art Tail() =>
        [Fill("M33 4Q18 18 3 20Q14 34 33 33Z", Cream.Light), Line("M27 7.5Q17 18 3 20Q13 33 27 32.5", Cream.Line)];

    /// <summary>
    /// The box reaches down to 163 in a sprite 110 high, so its lower edge and corners are cut off
    /// and the dock seems to run on below.
    /// </summary>
    private static Art Dock() =>
    [
        Outlined(Box(3, 3, 194, 160, 46), Paint.Downwards(Teal.Base, Teal.Shade, Teal.Shade), Teal.Line, 4),
        Line("M16 50Q18 14 54 13H146", Teal.Light, 4, 0.9),
    ];

    /// <summary>
    /// The dots lie within the end margins of 24, so only the line between them is stretched.
    /// </summary>
    private static Art Divider() => [Line("M19 5H61", Sand.Shade, 3), Dots([(6, 5), (74, 5)], 4, Sand.Shade)];
}
