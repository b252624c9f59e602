/*
 * Draws the pressable parts of the interface and yields them as sprites under "Ui/". Long and
 * Round are drawn once for each entry of Colours, while the discs and tabs are listed singly in
 * Draw. Long buttons and tabs carry slice margins, so whatever is drawn in their middle must look
 * the same all the way across. Long, Round, Disc and Dull are public; Boosters builds its plus
 * from Disc and its greying from Dull.
 */
namespace Zelmora.Artwork.Interface;

/// <summary>Everything that is pressed: long buttons, scalloped round ones, the small discs with a sign, and tabs.</summary>
public sealed class Buttons : ISubject
{
    /// <summary>A warm grey for what cannot be used yet.</summary>
    public static readonly Material Dull = new("#DDD5D6", "#B9AEB4", "#948894", "#5F5366");

    /// <summary>
    /// Each name ends up in two sprite names, "button-" and "round-", so renaming an entry renames
    /// both pictures.
    /// </summary>
    private static readonly (string Name, Material Material)[] Colours =
    [
        ("green", Leaf), ("orange", Orange), ("teal", Teal), ("coral", Coral),
        ("gold", Butter), ("plum", Plum), ("sky", Sky), ("grey", Dull),
    ];

    /// <summary>A glossy button 100 high, with its upper left corner at the origin.</summary>
    public static Art Long(double width, Material material) =>
    [
        CastShade(Box(3, 14, width - 6, 85, 34), 0.28),
        Outlined(Box(3, 3, width - 6, 89, 33), material.Shade, material.Line, 4),
        Fill(Box(6, 6, width - 12, 74, 30), Paint.Downwards(material.Light, material.Base, material.Base)),
        Fill(Box(16, 10, width - 32, 28, 14), Paint.Fading(White, 0.5, 0.04)),
        Gloss("M16 32Q18 18 32 15", 4.5, 0.9),
        Line($"M34 75H{width - 34}", material.Light, 2.5, 0.6),
    ];

    /// <summary>A scalloped tart case round a coloured face of radius 42.</summary>
    public static Art Round(Material face) =>
    [
        ContactShadow(2, 8, 58, 54, 0.4),
        Solid(Puff(0, -2, 51, 51, 16, unevenness: 0, flat: 0.68), face == Butter ? Butter : Cream, depth: 4),
        Solid(Circle(0, -3, 42), face, Glow(0, 2, 38, White, 0.5), depth: -4, outline: 2.5, rim: 0),
    ];

    /// <summary>A small glossy disc of radius 42 with a white sign on it.</summary>
    public static Art Disc(Material material, Shape sign) =>
    [
        ContactShadow(1, 6, 48, 44),
        Solid(Circle(0, -2, 42), material, depth: 7, outline: 3.5),
        Gloss("M-31 -12Q-27 -30 -9 -35", 4, 0.7),
        Line(sign, material.Line, 16).At(0, -1.5),
        Line(sign, White, 10).At(0, -3),
    ];

    /// <summary>
    /// The long button is 160 wide with margins of 48, which leaves 64 to stretch. Its corners, and
    /// its gloss that ends at 32, must stay inside the margins or they would be pulled out of
    /// shape. The tabs, 120 wide, keep 40 at either end in the same way.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
    [
        .. Colours.Select(c => new Sprite($"Ui/button-{c.Name}", 160, 100, Long(160, c.Material)) { Slice = (48, 0, 48, 0) }),
        .. Colours.Select(c => Sprite.Centred($"Ui/round-{c.Name}", 120, 124, Round(c.Material))),
        DiscSprite("close", Coral, "M-14 -14L14 14M14 -14L-14 14"),
        DiscSprite("plus", Leaf, "M0 -18V18M-18 0H18"),
        DiscSprite("minus", Orange, "M-18 0H18"),
        DiscSprite("check", Leaf, "M-18 1L-5 14L18 -12"),
        DiscSprite("arrow-right", Orange, "M-7 -18L12 0L-7 18"),
        DiscSprite("arrow-left", Orange, "M7 -18L-12 0L7 18"),
        DiscSprite("arrow-up", Leaf, "M0 19V-17M-16 -3L0 -19L16 -3"),
        DiscSprite("info", Sky, "M0 -19v.1M0 -1V19"),
        DiscSprite("pause", Orange, "M-11 -14V14M11 -14V14"),
        DiscSprite("refresh", Teal, "M15 11A18 18 0 1 1 13 -13L18 -7M20 -20V-5H6"),
        new Sprite("Ui/tab-on", 120, 80, TabOn()) { Slice = (40, 0, 40, 0) },
        new Sprite("Ui/tab-off", 120, 80, TabOff()) { Slice = (40, 0, 40, 0) },
        new Sprite("Ui/side-tab-on", 120, 100, SideTab(2, Orange, glossy: true)).Sliced(40),
        new Sprite("Ui/side-tab-off", 120, 100, SideTab(16, Panels.Sand, glossy: false)).Sliced(40),
    ];

    /// <summary>
    /// The sign is a bare centre line round the origin. Disc strokes it 16 wide in dark and then 10
    /// wide in white, 1.5 higher, so the dark edge shows 1.5 above a level stroke and 4.5 below it.
    /// </summary>
    private static Sprite DiscSprite(string name, Material material, Shape sign) =>
        Sprite.Centred($"Ui/{name}", 100, 100, Disc(material, sign));

    /// <summary>
    /// The top edge lies at 3, against 15 in TabOff, so the chosen tab stands 12 taller.
    /// </summary>
    private static Art TabOn() =>
    [
        Outlined("M2 78V25q0 -22 22 -22H96q22 0 22 22V78Z", Paint.Downwards(Orange.Light, Orange.Base, Orange.Base), Orange.Line, 3),
        Fill(Box(3.5, 71, 113, 5.5), Orange.Shade),
        Gloss("M13 28q1 -13 14 -14", 4, 0.7),
    ];

    /// <summary>
    /// The outline closes at 83, below the picture's 80, so its bottom line is cut off and the tab
    /// looks open downwards.
    /// </summary>
    private static Art TabOff() =>
        Outlined("M2 83V35q0 -20 20 -20H98q20 0 20 20V83Z", Paint.Downwards("#EED5AC", Panels.Sand.Shade), Panels.Sand.Line, 2.5);

    /// <summary>
    /// The shape is 160 wide in a picture of 120, so its right end is cut off and only the left
    /// corners show. A left of 2 instead of 16 makes the chosen tab stick out 14 further. The gloss
    /// starts at a fixed 13 and therefore suits only the smaller value.
    /// </summary>
    private static Art SideTab(double left, Material material, bool glossy) =>
    [
        Outlined(Box(left, 2, 160, 96, 24), material.Shade, material.Line, 3),
        Fill(Box(left + 1.5, 3.5, 160, 86, 22), Paint.Downwards(material.Light, material.Base, material.Base)),
        When(glossy, Gloss("M13 28q1 -13 14 -14", 4, 0.7)),
    ];
}
