namespace Zelmora.Artwork.Restaurants.Parts;

/// <summary>The counter, the worktop and the bin. A worktop is drawn in screen coordinates: 2048 wide, from y = 422 to 946.</summary>
public static class Worktops
{
    private const double Width = 2048;
    private const double Back = 506;
    private const double Front = 896;

    /// <summary>The whole top, for painting a surface on.</summary>
    public static Shape Top => Box(0, Back, Width, Front - Back);

    /// <summary>
    /// The customers' ledge over an upright splashback, the top, its thick front edge and the drawers under it. The splashback and the
    /// drawers are what tell the eye that this is furniture and not a floor.
    /// </summary>
    /// <param name="splashback">Tiles or panelling for the band from y = 462 to 506.</param>
    /// <param name="surface">The veins, grain or inlay of the <see cref="Top"/>.</param>
    public static Art Frame(Material ledge, Art splashback, Material top, Art surface, Material drawers, Material handles) =>
    [
        splashback.ClippedTo(Box(0, 450, Width, Back - 450)),
        Fill(Top, Paint.Downwards(top.Base, top.Light, top.Base)),
        surface.ClippedTo(Top),
        Fill(Box(0, Back, Width, 46), Paint.Fading(ShadowInk, 0.24)),
        Line($"M0 {Back}H{Width}", top.Line, 2.5, 0.7),
        CastShade(Box(0, 462, Width, 12), 0.22),
        Solid(Box(-10, 422, Width + 20, 43), ledge, [Grain(ledge), Gloss($"M0 454H{Width}", 2, 0.35)], depth: 9),
        Fill(Box(0, Front, Width, 50), drawers.Shade),
        Repeat(8, i => Drawer(drawers, handles).At(128 + i * 256, 0)),
        CastShade(Box(0, Front, Width, 28), 0.25),
        Outlined(Box(-10, Front, Width + 20, 20), Paint.Downwards(top.Base, top.Shade), top.Line, 2.5),
        Gloss($"M0 {Front}H{Width}", 4, 0.95),
    ];

    /// <summary>A row of glazed tiles for a splashback, with an <paramref name="ornament"/> on every other one.</summary>
    public static Art Tiles(Material tile, Art ornament) => Repeat(43, i =>
        [Outlined(Box(i * 48 - 8, 460, 48, 48, 4), tile, tile.Shade, 2), When(i % 2 == 0, ornament.At(i * 48 + 16, 486))]);

    /// <summary>Marble veins for a surface.</summary>
    public static Art Veins(Colour colour) => Repeat(11, i =>
    {
        var (x, y) = (i * 200 - 90, Back + i * 137 % 200);
        return
        [
            Line(Curve((x, y), (x + 90, y + 44), (x + 150, y + 52), (x + 230, y + 120), (x + 340, y + 160)), colour, 9, 0.12),
            Line(Curve((x, y), (x + 90, y + 40), (x + 150, y + 56), (x + 230, y + 116), (x + 340, y + 160)), colour, 1.8, 0.4),
            Line(Curve((x + 150, y + 56), (x + 210, y + 52), (x + 270, y + 70)), colour, 1.4, 0.3),
        ];
    });

    /// <summary>A pedal bin for a picture of 170 by 230.</summary>
    public static Art PedalBin(Material can, Material lid, bool open)
    {
        Art ribs = [Line("M-37 14l6 66M-12 18l2 68M13 18l-2 68M38 14l-6 66", can.Shade, 5),
            Line("M-55 84C-37 106 37 106 55 84", lid.Shade, 12)];
        Art cover =
        [
            Solid("M-71 -28V-18C-63 12 63 12 71 -18V-28Z", lid, depth: 8, rim: 0),
            Solid("M-71 -28C-65 -70 65 -70 71 -28C63 0 -63 0 -71 -28Z", lid),
            Gloss("M-53 -36Q-45 -48 -27 -52", 5, 0.7),
            Tube("M-19 -39C-21 -70 21 -70 19 -39", Steel, 7),
        ];
        return
        [
            ContactShadow(5, 96, 76, 17, 0.45),
            Solid("M-63 -18L-51 84C-41 108 41 108 51 84L63 -18Z", can, [ribs, CastShade(Ellipse(0, -12, 68, 26), 0.25)], 12),
            Outlined("M-19 94h38l6 14h-50Z", Iron, 2.5),
            When(open, [Outlined(Ellipse(0, -18, 63, 22), can, 3), Fill(Ellipse(0, -17, 54, 16), Iron.Line)]),
            open ? cover.At(6, -42, 0.96, -16) : cover,
        ];
    }

    private static Art Grain(Material wood) =>
        Repeat(30, i => Line($"M{i * 331 % 2000} {430 + i * 7 % 22}q60 -4 {100 + i * 53 % 120} 0", wood.Shade, 1.6, 0.5));

    private static Art Drawer(Material front, Material handle) =>
    [
        Solid(Box(-122, Front + 16, 244, 60, 8), front, depth: 4, outline: 2.5),
        Solid(Arch(-34, Front + 30, 68, 16, 14), handle, depth: 2, outline: 2),
    ];
}
