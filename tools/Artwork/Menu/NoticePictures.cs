/*
 * Draws the larger pictures for notices, gifts and the cards of the settings. Each method builds
 * one scene from back to front, mixing its own shapes with finished pieces from Keepsakes,
 * Symbols, Currency, OfferIcons and MenuIcons. Symmetrical scenes draw the left half and mirror it
 * with Paired, so a change there shows on both sides.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Menu;

/// <summary>The illustrations of the menu's notices and gifts, and of the settings' cards.</summary>
public sealed class NoticePictures : ISubject
{
    public IEnumerable<Sprite> Draw() =>
    [
        Sprite.Centred("Menu/Notices/locked-cloche", 320, 220, LockedCloche()),
        Sprite.Centred("Menu/Notices/crying-onion", 280, 220, CryingOnion()),
        Sprite.Centred("Menu/Notices/laurel-cup", 300, 230, LaurelCup()),
        Sprite.Centred("Menu/Notices/hamper", 300, 230, Hamper()),
        Sprite.Centred("Menu/Notices/languages", 340, 170, Languages()),
        Sprite.Centred("Menu/Notices/guest-pass", 320, 190, GuestPass()),
    ];

    private static Art LockedCloche()
    {
        Shape dome = "M-112 62C-116 -98 116 -98 112 62Z";
        // Even links are rings seen from the front and odd ones bars, like rings seen edge on. The
        // links run left from (-10, 14), 15 apart, and the turn of -16 makes them sink outwards.
        // The mirrored half is added below, and the lock covers the place where the two meet.
        var chain = Repeat(9, i => Tube(i % 2 == 0 ? Ellipse(0, 0, 11, 7) : "M-9 0H9", Butter, 3.5, 2).At(-i * 15, 0)).At(-10, 14, 1, -16);
        return
        [
            ContactShadow(6, 86, 152, 20),
            Solid(Circle(0, -68, 16), Butter, depth: 4),
            Solid(dome, Steel, chain.Paired(), depth: 14, outline: 3.5),
            Gloss("M-84 8Q-74 -30 -38 -42", 8),
            Solid(Box(-138, 58, 276, 24, 12), Teal, depth: 6, outline: 3.5),
            Symbols.Lock().At(0, 34, 1.15),
            Sparkle(-124, -44, 14, Butter.Base),
            Sparkle(112, -66, 11, Butter.Base),
            Sparkle(138, -16, 8, Butter.Base),
        ];
    }

    private static Art CryingOnion()
    {
        var skin = new Material("#F9D9F0", "#DE9AD2", "#B56BB4", "#66306E");
        // One drop is used for both sizes that fly off to the left; pairing the whole stack later
        // adds the right eye with its stream and drops.
        var tear = Solid("M0 -13C10 0 11 11 0 11C-11 11 -10 0 0 -13Z", Sky, depth: 2, outline: 2);
        return
        [
            Solid(Lump(0, 88, 118, 15, 3), Glass, depth: 3, outline: 2),
            Each([-26, 2, 28], degrees => Solid(Petal(50, 17), Leaf, depth: 3, outline: 2.5).At(0, -54, 1, degrees)),
            Solid("M-12 -60H12C18 -32 84 -26 84 32C84 74 42 92 0 92C-42 92 -84 74 -84 32C-84 -26 -18 -32 -12 -60Z", skin,
                Line("M-6 -52C-20 -20 -72 -10 -62 62M6 -52C20 -20 72 -10 62 62", skin.Shade, 2.5, 0.6), depth: 10, outline: 3.5),
            Gloss("M-66 16Q-60 -6 -40 -18", 6),
            Art.Stack(
                Tube("M-34 34Q-40 58 -38 80", Sky, 8, 1.5),
                Line("M-44 26Q-32 36 -18 28M-42 12Q-28 12 -20 3", skin.Line, 4.5),
                tear.At(-106, 6, 1, -50),
                tear.At(-112, 46, 0.75, -80)).Paired(),
            Outlined("M-15 64C-14 42 14 42 15 64Q0 59 -15 64Z", Red.Shade, skin.Line, 3),
        ];
    }

    private static Art LaurelCup()
    {
        var leaf = Solid(Petal(36, 19), Leaf, depth: 3, outline: 2.5);
        // The order matters: the pair of leaves is first moved 102 down and then swung about the
        // origin, which sets it on a circle. At i = 0 the 30 degrees put it near (-51, 88), and at
        // i = 4 the 106 degrees put it near (-98, -28).
        Art Leaves(int i) => Art.Stack(leaf.Rotated(-62), leaf.Rotated(-118)).At(0, 102).Rotated(30 + i * 19);
        // Counting down from 4 draws the highest leaves first, so each lower pair overlaps the one
        // above it.
        return [Repeat(5, i => Leaves(4 - i)).At(-14, -6).Paired(), Keepsakes.Trophy().At(0, 6, 2.1)];
    }

    /// <summary>
    /// The string starts at (-94, -30) because the balloon's knot, 26 below its origin, lands there
    /// after the scale of 1.4 and the turn of -16. Moving the balloon means moving the string. Its
    /// other end is hidden by the basket.
    /// </summary>
    private static Art Hamper() =>
    [
        ContactShadow(6, 98, 134, 14),
        OfferIcons.Balloon(Coral).At(-104, -66, 1.4, -16),
        Line("M-94 -30Q-84 0 -64 20", Cream.Line, 2.5),
        Keepsakes.Basket().At(-8, 4, 2.2),
        Keepsakes.Gift().At(90, 56, 1.05, 8),
        Currency.Heart().At(100, -56, 0.5, 14),
    ];

    private static Art Languages()
    {
        // The tail points down to the right, towards the globe from the left bubble. The right
        // bubble is mirrored before its sign is stacked on it, so the sign itself is not reversed.
        Art Bubble(Material paper) =>
            Solid("M-32 -34H32Q48 -34 48 -18V16Q48 32 32 32H28L38 50L6 32H-32Q-48 32 -48 16V-18Q-48 -34 -32 -34Z", paper, depth: 5);
        return
        [
            ContactShadow(4, 72, 66, 10),
            Symbols.Globe().At(0, 6, 1.5),
            Art.Stack(Bubble(Coral), Line("M-15 17L0 -19L15 17M-9 6H9", White, 7)).At(-114, -30, 1, -6),
            Art.Stack(Bubble(Butter).Mirrored(),
                Line("M0 -23v6M-20 -13H20M11 -12Q6 10 -19 19M-11 -12Q-6 10 19 19", Butter.Line, 5.5)).At(114, -30, 1, 6),
        ];
    }

    private static Art GuestPass()
    {
        var photo = Box(-96, -22, 76, 76, 12);
        Art card =
        [
            Solid(Box(-112, -68, 224, 140, 18), Cream, Fill(Scallops(-112, -48, 28, 8, 11) + "V-70H-112Z", Teal), outline: 3.5),
            Solid(photo, Sky, Keepsakes.Guest(Coral, FairSkin, AuburnHair).At(-58, 14, 1.15), depth: 0, outline: 2.5, rim: 0),
            Line("M-2 -10H84M-2 12H60", Cream.Shade, 9),
            Repeat(3, i => Currency.GoldStar().At(8 + i * 26, 42, 0.26)),
        ];
        // Key already carries a turn of -40, so the 70 given here leaves it at 30 degrees.
        return [card.At(-22, -4, 1, -6), MenuIcons.Key().At(104, 34, 1.15, 70), Sparkle(128, -56, 13, Butter.Base)];
    }
}
