/*
 * Draws the chef's rise and bell ringing as five frames on one canvas size. Each entry of Frames
 * gives how far he is sunk, the turn of his arm and whether he laughs; Draw turns the first into a
 * position and hands the others to Chef. Chef puts the arm behind the jacket and the head in front
 * of both. The parts share one coordinate system, in which the pivots of arm and head are given.
 */
namespace Zelmora.Artwork.Stage;

/// <summary>The chef who pops up behind the goal card and rings the service bell, frame by frame.</summary>
public sealed class PeekingChef : ISubject
{
    private const double Width = 420;
    private const double Height = 330;

    private static readonly Material Whiskers = Cocoa with { Light = "#8A5636" };

    /// <summary>
    /// In playing order. He rises with the arm turned by 60 degrees, the arm swings up over the
    /// last two frames, and the laugh comes with the final one. The index becomes part of the
    /// sprite's name, so inserting a frame renumbers those after it.
    /// </summary>
    private static readonly (double Sunk, double BellDegrees, bool Laughing)[] Frames =
        [(215, 60, false), (150, 60, false), (80, 60, false), (24, 14, false), (0, 0, true)];

    /// <summary>
    /// Sunk is added to a resting height of 186. The first frame puts the origin at 401, below the
    /// canvas height of 330, so little more than the hat shows. At rest the jacket reaches 356, and
    /// its hem stays cut off.
    /// </summary>
    public IEnumerable<Sprite> Draw() => Frames.Select((frame, index) =>
        new Sprite($"Stage/Chef/frame-{index}", Width, Height, Chef(frame.BellDegrees, frame.Laughing).At(Width / 2, 186 + frame.Sunk)));

    /// <summary>
    /// The arm turns about (70, 110), a point at the shoulder that the jacket covers, so the joint
    /// stays hidden at any of the angles. The laughing head tips by 5 degrees about the neck.
    /// </summary>
    private static Art Chef(double bellDegrees, bool laughing) =>
        [RaisedArm().Rotated(bellDegrees, 70, 110), Jacket(), Head(laughing).Rotated(laughing ? -5 : 0, 0, 60)];

    /// <summary>
    /// The two petals are the ends of the neckerchief. The band and then the knot come after them
    /// and cover their roots.
    /// </summary>
    private static Art Jacket() =>
    [
        Solid("M-104 170C-108 100 -76 62 0 60C76 62 108 100 104 170Z", China, Line("M26 84V170", China.Shade, 3), depth: 9),
        Outlined(Circle(-26, 120, 6), Butter),
        Outlined(Circle(44, 120, 6), Butter),
        Solid(Petal(40, 28), Coral, depth: 3).At(0, 88, 1, 205),
        Solid(Petal(40, 28), Coral, depth: 3).At(0, 88, 1, 150),
        Solid("M-48 58Q0 84 48 58L52 74Q0 104 -52 74Z", Coral, depth: 4),
        Outlined(Circle(0, 89, 10), Coral, 2.5),
    ];

    private static Art RaisedArm()
    {
        // The bell points mouth upwards with its handle below, around its own origin. The clapper
        // comes before the body, so just its top shows over the rim.
        Art bell =
        [
            Tube("M0 50V8", Wood, 10),
            Outlined(Circle(3, -46, 8), Butter.Darker, 2.5),
            Solid("M-31 -42C-16 -30 -24 6 0 6C24 6 16 -30 31 -42Z", Butter, depth: 4),
            Tube("M-30 -42H30", Butter, 6),
            Gloss("M-14 -28Q-11 -16 -9 -8", 3.5),
        ];
        // The hand comes last, to close over the handle. A point 35 down the handle lands at about
        // (133, 16) after the turn of 12 degrees and the shift, close to the hand's centre at
        // (135, 17).
        return
        [
            bell.At(140, -18, 1, 12),
            Solid("M60 92C84 96 104 76 110 40L154 48C150 110 116 142 70 142Z", China, depth: 7),
            Solid(Box(-27, -9, 54, 18, 8), Teal, depth: 3).At(132, 44, 1, 10),
            Solid(Lump(135, 17, 23, 21, seed: 3, unevenness: 0.04), TanSkin,
                Line("M136 8L154 11M135 19L155 22", TanSkin.Line, 2), depth: 4),
        ];
    }

    /// <summary>
    /// The ears go behind the face and the nose over the middle of the moustache, where its
    /// mirrored halves meet. The hat comes last and covers the top of the head.
    /// </summary>
    private static Art Head(bool laughing) =>
    [
        Solid(Circle(-72, 2, 15), TanSkin, Line("M-77 -3Q-70 0 -72 8", TanSkin.Shade), depth: 3).Paired(),
        Solid("M-66 -50C-74 -10 -80 10 -70 36C-56 76 56 76 70 36C80 10 74 -10 66 -50Z", TanSkin, Face(laughing), depth: 7, rim: 0),
        Solid("M-68 -52C-82 -44 -80 -18 -70 -8C-62 -20 -54 -34 -50 -52Z", Whiskers, depth: 3, outline: 2.5, rim: 0).Paired(),
        Solid("M0 22C-12 10 -30 14 -42 24C-50 30 -58 26 -58 16C-72 36 -48 52 -22 42C-10 38 -2 32 0 28Z",
            Whiskers, depth: 3, outline: 2.5, rim: 0).Paired(),
        Solid(Ellipse(0, 13, 15, 12), TanSkin.Tinted(Coral.Base, 0.2), Gloss("M-7 9L-3 7", 3), depth: 3, outline: 2.5, rim: 0),
        Toque(),
    ];

    private static Art Face(bool laughing)
    {
        Art openEye =
            [Outlined(Ellipse(-28, -9, 13, 15), White, TanSkin.Line), Fill(Circle(-26, -7, 9), Cocoa), Fill(Circle(-26, -7, 4.5), Cocoa.Line)];
        // Both mouths share one tongue, whose top is at y 49. The laughing mouth reaches down to
        // about 58 and the smile to about 51, so the laugh shows more of it.
        var mouth = laughing ? "M-24 36H24C22 66 -22 66 -24 36Z" : "M-16 38H16C14 56 -14 56 -16 38Z";
        // The glints in the eyes stay out of the mirroring. They sit 3 to the left of each pupil,
        // at -29 and 23, as if lit from one side; mirrored, the second would land at 29.
        return
        [
            CastShade(Box(-80, -56, 160, 16)),
            Fill(Ellipse(-50, 14, 17, 11), Coral.Base, 0.4).Paired(),
            (laughing ? Line("M-41 -4Q-28 -22 -15 -4", Cocoa.Line, 5) : openEye).Paired(),
            When(!laughing, Dots([(-29, -11), (23, -11)], 3, White)),
            Line("M-43 -29Q-30 -39 -16 -32", Whiskers.Base, 7).Paired(),
            Solid(mouth, Red.Darker, Fill(Ellipse(0, 58, 14, 9), Pink.Base), depth: 0, outline: 2.5, rim: 0),
        ];
    }

    private static Art Toque() =>
    [
        Solid("M-60 -72C-112 -80 -108 -150 -54 -144C-42 -182 38 -184 52 -144C108 -152 114 -80 60 -72Z", China,
            Line("M-34 -76Q-44 -98 -38 -118M2 -78V-126M36 -76Q46 -98 42 -118", China.Shade, 4), depth: 10),
        Solid("M-66 -80Q0 -94 66 -80L70 -46Q0 -60 -70 -46Z", China, Line("M-70 -62Q0 -76 70 -62", Teal.Base, 7), depth: 4),
    ];
}
