/*
 * Turns a Person into a Rig: named parts, each with a parent, a pivot and one or more looks. Rig
 * gathers them from back to front, so a part may come before its parent, as the ears come before
 * the head. Art for the head is written around the eyes and goes through OnHead; the body is
 * written from the shoulders down and then lifted by the build's height; limbs are written for the
 * left and mirrored. Pivots and art share one set of coordinates, with y growing downwards, and
 * must be moved together.
 */
using Point = (double X, double Y);

namespace Zelmora.Artwork.People.Kit;

/// <summary>Cuts a person into the parts that the clips move. The origin is the middle of the waist.</summary>
internal sealed class Anatomy(Person person)
{
    /// <summary>How far a body goes on below the counter's edge: more than any hop and bob together.</summary>
    private const double HiddenLength = 64;
    /// <summary>
    /// With legs, the torso ends about 36 below the waist, which covers the leg pivots at 20.
    /// </summary>
    private const double HemLength = 36;

    private readonly Build build = person.Build;
    private readonly Face face = person.Face;

    /// <summary>Where the point between the eyes is.</summary>
    public double EyeLevel => -build.Height - 4 - 66 * build.Head;

    /// <summary>
    /// Parents are found by name, so a renamed part must be renamed wherever it is a parent.
    /// Without legs the root stays at the waist; with them it drops to the feet.
    /// </summary>
    public Rig Rig() => new(
    [
        new("root", null, (0, person.Legs is null ? 0 : Limbs.LegLength)),
        .. Optional(person.Aura, aura => new("aura", "root", (0, -90), ("on", aura.At(0, -90))) { Shown = "none" }),
        .. Tails(),
        .. OnHead("hair-back", "head", person.HairBack),
        .. Legs(),
        new("body", "root", (0, 20), ("", Body())),
        .. Head(),
        .. Arm("l", side: 1),
        .. Arm("r", side: -1),
        new("emote", "head", (0, EyeLevel), [.. Emotes.All.Select(OnHead)]) { Shown = "none" },
    ], Sheet);

    /// <summary>No larger than need be, since the game rasterises the whole of it for each part.</summary>
    private (double, double, double) Sheet =>
        person.Aura is not null ? (520, 510, 350) : person.Legs is not null ? (270, 490, 330) : (260, 390, 295);

    /// <summary>
    /// Missing art gives an empty array, so the spread in a list adds no part, and the function is
    /// never called with null.
    /// </summary>
    private static Part[] Optional(Art? art, Func<Art, Part> part) => art is null ? [] : [part(art)];

    private static Art Sided(Art art, int side) => side > 0 ? art : art.Mirrored();

    /// <summary>
    /// A point (x, y) ends at (x * Head, EyeLevel + y * Head).
    /// </summary>
    private Art OnHead(Art art) => art.At(0, EyeLevel, build.Head);

    private (string, Art) OnHead((string Name, Art Art) look) => (look.Name, OnHead(look.Art));

    private Part[] OnHead(string name, string parent, Art? art) => Optional(art, _ => new(name, parent, (0, EyeLevel), ("", OnHead(art!))));

    /// <summary>
    /// The face has no looks of its own; it is a shared pivot for eyes, mouth, brows and nose. Face
    /// wear shares the nose's part, after the brows, so glasses lie over the eyes and under the
    /// nose.
    /// </summary>
    private Part[] Head() =>
    [
        new("ears", "head", (0, EyeLevel), ("", OnHead(Art.Stack(face.Ear(), person.Earring).Paired()))),
        new("head", "body", (0, -build.Height - 10), ("", OnHead(face.Head()))),
        new("flush", "head", (0, EyeLevel), ("on", OnHead(face.Flush()))) { Shown = "none" },
        .. OnHead("beard", "head", person.Beard),
        new("face", "head", (0, EyeLevel)),
        new("eyes", "face", (0, EyeLevel), [.. face.Eyes().Select(OnHead)]),
        new("mouth", "face", (0, EyeLevel + 40), [.. face.Mouths().Select(OnHead)]),
        .. OnHead("hair", "head", person.HairFront),
        new("brows", "face", (0, EyeLevel), [.. face.Brows().Select(OnHead)]),
        .. OnHead("nose", "face", [person.FaceWear, face.Nose()]),
    ];

    private IEnumerable<Part> Tails()
    {
        if (person.Tail is not { } tail)
            yield break;

        // The knot is worked out with the same scale and shift as OnHead, or the tail would swing
        // about a point away from its root.
        var (knot, art) = ((X: tail.X * build.Head, Y: EyeLevel + tail.Y * build.Head), OnHead(tail.Art.At(tail.X, tail.Y)));
        yield return new("tail-l", "head", knot, ("", art));
        if (tail.IsPaired)
            yield return new("tail-r", "head", (-knot.X, knot.Y), ("", art.Mirrored())) { IsMirrored = true };
    }

    private Part[] Legs()
    {
        if (person.Legs is not { } legs)
            return [];

        // The cap at 56 keeps the legs of a wide body from standing too far apart: a belly of 60
        // gives 26.32, not 28.2.
        var hip = Math.Min(build.Belly, 56) * 0.47;
        var leg = Limbs.Leg(legs, legs.Skirt is null ? hip * 2 : 26).At(-hip, 0);
        // The shadow has no parent, so it does not follow the root when that moves.
        return
        [
            new("shadow", null, (0, Limbs.LegLength), ("", ContactShadow(4, Limbs.LegLength, hip + 62, 13))),
            new("leg-l", "root", (-hip, 20), ("", leg)),
            new("leg-r", "root", (hip, 20), ("", leg.Mirrored())) { IsMirrored = true },
        ];
    }

    private Art Body()
    {
        var (shoulder, belly) = (build.Shoulder, build.Belly);
        var hem = build.Height + (person.Legs is null ? HiddenLength : HemLength);
        var (waist, neck) = (build.Height - 8, 9 + build.Arm * 0.5);
        // Runs down the left side and back up the right with the same numbers. At a height of 100
        // with legs, the waist is at 92 and the hem at 136.
        Shape torso = $"M{-neck} -3Q{-shoulder * 0.7} 3 {-shoulder} 10C{-shoulder - 10} 24 {-belly} {waist - 36} {-belly} {waist}"
            + $"Q{-belly - 2} {hem - 20} {-belly + 1} {hem - 6}Q0 {hem + 8} {belly - 1} {hem - 6}Q{belly + 2} {hem - 20} {belly} {waist}"
            + $"C{belly} {waist - 36} {shoulder + 10} 24 {shoulder} 10Q{shoulder * 0.7} 3 {neck} -3Z";
        // The neck covers the torso's top edge and the collar covers the neck. The skirt is moved
        // down by the height and the whole stack up by it, so a skirt's own y 0 is the waist.
        return Art.Stack(
            person.Behind,
            Solid(torso, person.Top with { Light = person.Top.Light.Mix(person.Top.Base, 0.45) }, person.Clothes, depth: 10, rim: 0),
            (person.Legs?.Skirt ?? []).At(0, build.Height),
            Solid($"M{-neck} -30V4Q0 26 {neck} 4V-30Z", face.Skin, Fill(Ellipse(0, -14, 34, 18), face.Skin.Shade), 0, 2.6, 0),
            person.Collar).At(0, -build.Height);
    }

    private Part[] Arm(string suffix, int side)
    {
        var (x, shoulder) = (-build.Shoulder, build.ShoulderDrop - build.Height);
        var (elbow, wrist) = (shoulder + build.UpperArm, shoulder + build.UpperArm + build.Forearm);
        Point grip = (x * side, wrist + 16 * build.Hand);
        // The art is placed on the left and then mirrored whole, while the pivot's x is multiplied
        // by side; both land on the same joint.
        Part Piece(string name, string parent, double y, params (string Name, Art Art)[] looks) =>
            new($"{name}-{suffix}", parent, (x * side, y), [.. looks.Select(look => (look.Name, Sided(look.Art.At(x, y), side)))])
            {
                IsMirrored = side < 0,
            };

        var hands = Limbs.Hands(face.Skin).Select(((string Name, Art Art) hand) => (hand.Name, hand.Art.Scaled(build.Hand)));
        // Only the left hand gets the prop, and it comes before the hand so that the fingers close
        // over it.
        return
        [
            Piece("arm", "body", shoulder, ("", Limbs.UpperArm(person))),
            Piece("forearm", $"arm-{suffix}", elbow, ("", Limbs.Forearm(person))),
            .. Optional(side > 0 ? person.Held : null, held => new("prop", "hand-l", grip, ("", held.At(grip))) { IsUpright = true }),
            Piece("hand", $"forearm-{suffix}", wrist, [.. hands]),
        ];
    }
}
