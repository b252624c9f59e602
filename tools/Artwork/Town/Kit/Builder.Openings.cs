/*
 * Draws windows, doors and gates for a building that is whole or ruined. Each method works out an
 * outline, hands it to Pane or Solid, and lays frames and fittings over it. Pane alone decides
 * between lit glass and a dark hole, while boards and cobwebs go through Broken, which shows them
 * just on a ruin. Openings at ground level finish with Boarded so that the planks lie on top of
 * everything else. Doors and gates stand on y = 0 and rise to negative y.
 */
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Kit;

public sealed partial class Builder
{
    /// <summary>
    /// An upstairs window centred on <paramref name="x"/>, with shutters and a flower box when it is given their materials.
    /// </summary>
    public Art Window(
        double x, double top, Material frame, Material? shutters = null, Material? box = null, double width = 48, double height = 68,
        bool isArched = true)
    {
        // The sill is the foot of the glass; the flower box, the plain sill and the glint are all
        // placed from it.
        var (left, sill) = (x - width / 2, top + height);
        var outline = isArched ? Arch(left, top, width, height) : Box(left, top, width, height, 3);
        Art Shutter(Material wood) =>
            [Slab(-9, 0, 18, height - 10, wood), Line(Strokes(10, height - 18, 9, y => $"M-4 {y}h8"), wood.Line, 1.6, 0.6)];
        // Order is depth here: the dark frame line of 8.5 lies under the 4 wide one, leaving a
        // 2.25 edge on each side. A box and its bush are both inside Alive, so a ruin given a box
        // material shows neither box nor plain sill. The board's tilt tests an even whole part of
        // x against its sign: x = 120 gives 16 and x = -120 gives -18, so windows mirrored about
        // the middle lean opposite ways.
        return
        [
            shutters is null ? [] : [Shutter(shutters).At(left - 13, top + 8),
                Shutter(shutters).At(left + width + 13, top + 8, 1, isRuined ? -24 : 0)],
            Pane(outline, Glass, Fill($"M{left} {sill - 14}l{width} {-width}v14l{-width} {width}Z", White, 0.55)),
            Line(outline, frame.Line, 8.5),
            Line(outline + $"M{x} {top}V{sill}M{left} {top + height * 0.46}h{width}", frame.Base, 4),
            box is null ? Slab(left - 7, sill, width + 14, 8, frame)
                : Alive(Bush(x, sill - 4, width * 0.64, 10, flowers: 4), Slab(left - 9, sill, width + 18, 14, box)),
            Broken(Board(x, top + height * 0.55, width + 30, (int)Math.Abs(x) % 2 == 0 ^ x < 0 ? 16 : -18)),
        ];
    }

    /// <summary>
    /// The board is 22 longer than the glass is wide, so its ends rest on the ring.
    /// </summary>
    public Art Porthole(double x, double y, double radius, Material frame) =>
    [
        Pane(Circle(x, y, radius), Glass, Gloss($"M{x - radius * 0.5} {y}q0 {-radius * 0.5} {radius * 0.5} {-radius * 0.5}")),
        Tube(Circle(x, y, radius), frame, 7),
        Dots(Around(x, y, radius, radius, 8), 1.5, frame.Line),
        Broken(Board(x, y, 2 * radius + 22, -24)),
    ];

    /// <summary>
    /// A lit display centred on <paramref name="x"/>, with one of the <paramref name="wares"/> at each place on its shelf.
    /// </summary>
    public Art ShopWindow(double x, double top, double width, double height, Material frame, Func<int, Art> wares, double archRise = 0)
    {
        var (left, shelf) = (x - width / 2, top + height - 12);
        var outline = archRise > 0 ? Arch(left, top, width, height, archRise) : Box(left, top, width, height, 8);
        // Lamps hang a quarter of the width to either side of the middle, and wares get one place
        // for each full 40 of width, so 150 gives 3. Each ware is drawn standing on its own
        // origin, which is put on the shelf line. On a ruin Pane leaves out the whole room, wares
        // included.
        Art room =
        [
            Row(x - width / 4, x + width / 4, 2, (at, _) =>
                [Line($"M{at} {top}V{shelf - 50}", Wood.Line, 2), Glow(at, shelf - 38, 26, White),
                    Outlined(Arch(at - 11, shelf - 55, 22, 11), frame, 1.5)]),
            Fill(Box(left, shelf, width, 14), Crust.Base),
            Row(left + 25, left + width - 25, (int)(width / 40), (at, i) => wares(i).At(at, shelf)),
            Fill($"M{left} {shelf}l{height * 0.8} {-height}h24l{-height * 0.8 - 24} {height + 30}Z", White, 0.22),
        ];
        return
        [
            Pane(outline, Lamplight, room),
            Tube(outline, frame, 6),
            Slab(left - 9, top + height - 2, width + 18, 11, Whitewash),
            Broken(Cobweb(left + 5, top + 5 + archRise / 2), Board(x, top + height * 0.56, width + 16, 15),
                Board(x, top + height * 0.66, width + 16, -13)),
        ];
    }

    /// <summary>A window of Chinese fretwork with a lamp behind it.</summary>
    public Art Fretwork(Shape outline, double x, double y, Material frame) =>
    [
        Pane(outline, Lamplight, [Lattice(x - 72, y - 72, 144, 144, frame.Shade, 18),
            Outlined(Star(x, y, 22, 16, 4), Lamplight, frame.Shade, 3)]),
        Tube(outline, frame, 6),
        Broken(Board(x, y, 92, x < 0 ? -20 : 17)),
    ];

    public Art Door(double x, Material leaf, Material surround, double width = 84, double height = 150, bool isArched = true)
    {
        var (left, top) = (x - width / 2, -height);
        var outline = isArched ? Arch(left, top, width, height - 4) : Box(left, top, width, height - 4, 4);
        // The light scales with the door but the lower panel is fixed at -50. At the default
        // height of 150 the light ends at -62; below a height of about 127 it would run into the
        // panel.
        var light = isArched ? Arch(left + 14, top + 16, width - 28, height * 0.48)
            : Box(left + 14, top + 16, width - 28, height * 0.48, 4);
        return
        [
            Tube(outline, surround, 16),
            Solid(outline, leaf, Outlined(Box(left + 14, -50, width - 28, 32, 5), leaf.Shade, leaf.Line, 1.6)),
            Pane(light, Lamplight, []),
            Line(light + $"M{x} {top + 16}v{height * 0.48}M{left + 14} {top + height * 0.38}h{width - 28}", leaf.Shade, 3),
            Ball(left + width - 9, -57, 5, Butter),
            Boarded(x, width),
        ];
    }

    /// <summary>A pair of studded doors.</summary>
    public Art Gate(double x, double width, double height, Material leaves, Material surround, double archRise = 6)
    {
        var outline = Arch(x - width / 2, -height, width, height - 4, archRise);
        // Each stud is a stroke only 0.1 long, so the line width gives its size: 8 for the dark
        // rim, then 5.5 for the Butter on it. The inner strokes measure outwards from the middle,
        // 16, 34 and so on, and mark both leaves at once.
        var studs = Strokes(-height + archRise + 16, -16, 24,
            y => Strokes(16, width / 2 - 8, 18, dx => $"M{x - dx} {y}h.1M{x + dx} {y}h.1").PathData);
        return
        [
            Tube(outline, surround, 16),
            Solid(outline, leaves, [Line($"M{x} {-height}V0", leaves.Line, 3), Line(studs, leaves.Line, 8), Line(studs, Butter.Base, 5.5)]),
            Rod(Circle(x - 12, -66, 7), Butter, 2.5).Paired(x),
            Boarded(x, width),
        ];
    }

    /// <summary>An open way in, with the room's light behind whatever hangs in it.</summary>
    public Art Doorway(Shape outline, double x, double width, Material surround, Art hanging) =>
        [Tube(outline, surround, 14), Pane(outline, Lamplight, []), hanging, Boarded(x, width)];

    /// <summary>
    /// The planks' heights are measured from the ground and ignore the height of the opening. Their
    /// extra length carries them about 15 past each side, onto the surround.
    /// </summary>
    private Art Boarded(double x, double width) => Broken(Board(x, -92, width + 32, -19), Board(x, -46, width + 28, 10));

    /// <summary>
    /// A ruin ignores both the glass and what lies behind it. Whole glass has no outline of its
    /// own, so callers draw the frame afterwards to cover its edge.
    /// </summary>
    private Art Pane(Shape outline, Material glass, Art behind) => isRuined
        ? Fill(outline, Paint.Downwards(Darkness, Iron.Shade))
        : Solid(outline, glass, behind, -5, 0, 0);
}
