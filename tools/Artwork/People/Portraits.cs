/*
 * Turns each person into a figure through Anatomy and its Rig, poses it, and places it in a
 * sprite. Posing translates two arm poses, a head tilt and face looks into the part names that Rig
 * looks up. Presenting, Cheering and Pleading return bare art with its origin at the hips, while
 * Draw collects finished sprites. The heroes' pictures and the medallions add a coloured
 * background and a frame.
 */
using Zelmora.Artwork.Interface;
using Zelmora.Artwork.People.Cast;
using Zelmora.Artwork.People.Kit;

namespace Zelmora.Artwork.People;

/// <summary>Still pictures of the cast: story portraits, the heroes' cards and faces, and the player's avatars.</summary>
public sealed class Portraits : ISubject
{
    /// <summary>
    /// The elbow's turn adds to the shoulder's, so the forearm ends at 10 - 8 = 2 degrees, almost
    /// straight down.
    /// </summary>
    private static readonly ArmPose Hanging = new(10, -8, "fist");
    /// <summary>
    /// A negative sum points the forearm inwards: 42 - 88 = -46.
    /// </summary>
    private static readonly ArmPose OnHip = new(42, -88, "fist");
    /// <summary>
    /// 48 + 112 = 160 degrees, where 90 is level and 180 straight up.
    /// </summary>
    private static readonly ArmPose Waving = new(48, 112, "open");
    private static readonly ArmPose Offering = new(18, 98, "open");
    private static readonly ArmPose Holding = new(40, 108, "fist");
    private static readonly ArmPose OnChest = new(14, -132, "fist");

    /// <summary>
    /// Heroes and avatars are numbered from 0 by their place in their lists, so reordering a list
    /// changes which picture a path holds.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
    [
        Portrait("poppy", Townsfolk.Poppy, Posing(OnHip, Waving, tilt: 3, mouth: "grin")),
        Portrait("poppy-happy", Cheering(Townsfolk.Poppy)),
        Portrait("poppy-sad", Pleading(Townsfolk.Poppy)),
        Portrait("basil", Townsfolk.Basil, Posing(OnChest, Offering, tilt: 3, brows: "raised", mouth: "grin")),
        Portrait("mayor", Townsfolk.Mayor, Posing(OnHip, Offering, tilt: -3, mouth: "talk")),
        Portrait("finn", Townsfolk.Finn, Posing(new(22, 128, "fist"), OnHip, tilt: 3, eyes: "wink", mouth: "grin")),
        Portrait("crane", Townsfolk.Crane, Posing(OnChest, OnHip, tilt: -5, eyes: "aside", brows: "raised", mouth: "frown")),
        .. Heroes.All.SelectMany((hero, i) => HeroPictures(i, hero.Person, hero.Colour)),
        .. Avatars().Select((avatar, i) => Sprite.Centred($"Avatars/avatar-{i}", 160, 160, Medallion(avatar.Person, avatar.Colour))),
    ];

    /// <summary>Someone who shows off what lies to their right, or lifts what they hold. The origin is at the hips.</summary>
    public static Art Presenting(Person person) => new Anatomy(person).Rig().Posed(
        Posing(person.Held is null ? OnHip : Holding, person.Held is null ? Waving : OnHip, tilt: 4, brows: "raised", mouth: "grin"));

    public static Art Cheering(Person person) =>
        new Anatomy(person).Rig().Posed(Posing(Waving, Waving, tilt: -4, eyes: "happy", brows: "raised", mouth: "grin"));

    public static Art Pleading(Person person) =>
        new Anatomy(person).Rig().Posed(Posing(OnChest, OnChest, tilt: 6, eyes: "sad", brows: "worried", mouth: "frown"));

    private static (Person Person, Material Colour)[] Avatars() =>
    [
        (Townsfolk.Poppy, Sky), (Customers.Student, Teal), (Customers.Girl, Leaf), (Townsfolk.Basil, Orange),
        (Customers.Tourist, Plum), (Customers.Skipper, Coral), (Customers.Gran, Butter), (Townsfolk.Finn, Sky),
    ];

    private static Sprite[] HeroPictures(int number, Person hero, Material colour)
    {
        // One pose serves both the portrait and the card, which differ in placement and scale.
        var posed = new Anatomy(hero).Rig().Posed(Posing(Holding, OnHip, tilt: 4, mouth: "grin"));
        // Leaves 4 units free on each side of the 320 × 360 sprite, room for the outer half of the
        // outline.
        var card = Box(4, 4, 312, 352, 30);
        // The rays must reach the card's farthest corner, about 271 units from (180, 150), hence
        // 300.
        Art scene = [Sunburst(colour, 300).At(180, 150), posed.At(186, 280, 0.8)];
        return
        [
            new($"Portraits/hero-{number}", 420, 480, posed.At(240, 328)),
            new($"Portraits/hero-card-{number}", 320, 360, [Solid(card, colour, scene, rim: 0), Frame(card, colour)]),
            Sprite.Centred($"Portraits/hero-face-{number}", 160, 160, Medallion(hero with { Held = null }, colour)),
        ];
    }

    /// <summary>Cut off below the hips, where the story's text box covers it.</summary>
    private static Sprite Portrait(string name, Person person, Pose pose) => Portrait(name, new Anatomy(person).Rig().Posed(pose));

    /// <summary>
    /// The hips sit 80 units above the lower edge, which at scale 1.68 shows about 48 units of the
    /// figure below them.
    /// </summary>
    private static Sprite Portrait(string name, Art posed) => new($"Portraits/{name}", 540, 640, posed.At(270, 560, 1.68));

    private static Art Medallion(Person person, Material colour)
    {
        const double Zoom = 0.66;
        var anatomy = new Anatomy(person);
        // Dividing by the head's own scale gives all heads the same size: a child's figure is
        // scaled by 0.66 / 0.88 = 0.75.
        var scale = Zoom / person.Build.Head;
        // The shift cancels the scaled eye level, which puts the eyes 6 units below the disc's
        // centre whatever the person's height.
        var bust = anatomy.Rig().Posed(Posing(Hanging, Hanging, tilt: 3, mouth: "grin")).At(0, 6 - anatomy.EyeLevel * scale, scale);
        var disc = Circle(0, 0, 76);
        return [Solid(disc, colour, [Sunburst(colour, 100), bust], rim: 0), Frame(disc, colour)];
    }

    /// <summary>
    /// Clipping keeps the inner 6.5 units of the cream band, and the outline then covers 1.75 of
    /// those.
    /// </summary>
    private static Art Frame(Shape edge, Material colour) => [Line(edge, Cream.Light, 13).ClippedTo(edge), Line(edge, colour.Line, 3.5)];

    private static Art Sunburst(Material colour, double reach) =>
        [Trims.Rays(reach, White).Faded(0.4), Glow(0, 0, reach * 0.7, colour.Lighter.Light, 0.8)];

    /// <summary>
    /// Keys must match the rig's part names: an unknown one is ignored, and a look that a part
    /// lacks leaves that part blank.
    /// </summary>
    private static Pose Posing(
        ArmPose left, ArmPose right, double tilt, string eyes = "open", string brows = "calm", string mouth = "smile") =>
        new(
            new()
            {
                ["head"] = tilt,
                ["arm-l"] = left.Shoulder,
                ["forearm-l"] = left.Elbow,
                ["arm-r"] = right.Shoulder,
                ["forearm-r"] = right.Elbow,
            },
            new() { ["eyes"] = eyes, ["brows"] = brows, ["mouth"] = mouth, ["hand-l"] = left.Hand, ["hand-r"] = right.Hand });

    /// <summary>Degrees outwards from hanging straight.</summary>
    private sealed record ArmPose(double Shoulder, double Elbow, string Hand);
}
