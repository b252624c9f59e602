/*
 * Draws the parts of the combo plaque as separate sprites, so that lit flames and the fuse can be
 * laid over a plaque that shows them unlit. Flame and ColdFlame share their outlines and differ in
 * colour and finish. Plaque sets three faded cold flames above an empty groove for the fuse.
 * Setbacks uses ColdFlame too, so a change to it also alters the fail picture.
 */
namespace Zelmora.Artwork.Stage;

/// <summary>The combo plaque of the top display: three flames that catch one after another, over a draining fuse.</summary>
public sealed class ComboDisplay : ISubject
{
    /// <summary>
    /// Centred near (0, 0), about 34 wide and 47 high, which leaves room for the outline in the 40
    /// by 52 sprite.
    /// </summary>
    private const string FlameShape =
        "M2 -24C4 -14 17 -8 17 6C17 17 9 23 0 23C-10 23 -17 16 -17 6C-17 -1 -13 -6 -9 -10C-8 -6 -6 -4 -4 -3C-6 -12 -3 -19 2 -24Z";
    private const string FlameCore = "M1 0C3 6 9 8 9 14C9 19 5 21 0 21C-5 21 -8 18 -8 14C-8 8 -1 7 1 0Z";

    public static Art Flame() =>
        [Solid(FlameShape, Orange with { Base = Coral.Base, Shade = Coral.Shade }, Fill(FlameCore, Butter), 3, 2.5)];

    public static Art ColdFlame() => Solid(FlameShape, Stone.Darker, Fill(FlameCore, Stone.Base, 0.7), depth: 3, outline: 2, rim: 0);

    public IEnumerable<Sprite> Draw() =>
    [
        Sprite.Centred("Stage/Combo/plaque", 184, 84, Plaque()),
        Sprite.Centred("Stage/Combo/flame", 40, 52, Flame()),
        new Sprite("Stage/Combo/fuse", 30, 10, [Fill(Box(0, 0, 30, 10, 5), Paint.Downwards(Butter.Light, Orange.Base))]).Sliced(4),
        Sprite.Centred("Stage/Combo/light", 240, 150, Fill(Ellipse(0, 0, 120, 75), Paint.Radiant(White, core: 0.5))),
        Sprite.Centred("Stage/Combo/burst", 170, 130, Burst()),
    ];

    /// <summary>
    /// The cold flames stand at x -46, 0 and 46, scaled to 0.8, so a lit flame needs the same
    /// places and scale to cover them. The groove is 14 high and the fuse 10, which leaves 2 units
    /// above and below.
    /// </summary>
    private static Art Plaque() =>
    [
        CastShade(Box(-86, -32, 176, 73, 26), 0.22),
        Solid(Box(-88, -38, 176, 73, 26), Cream, outline: 3.5),
        Repeat(3, step => ColdFlame().At((step - 1) * 46, -12, 0.8).Faded(0.55)),
        Outlined(Box(-68, 11, 136, 14, 7), "#5C2F35", "#41202C"),
    ];

    // White, so that the game can tint it in the colour of the combo's level.
    private static Art Burst() =>
    [
        Fill(Star(0, 0, 84, 58, tips: 12, softness: 0.05), White, 0.45).Scaled(1, 0.76),
        Fill(Star(0, 0, 70, 50, tips: 12, softness: 0.05), White).Rotated(15).Scaled(1, 0.76),
    ];
}
