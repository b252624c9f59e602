/*
 * Builds the title scene as one tree of nodes. The clouds and the boat go through Drifting, which
 * gives each a per-frame step, while the other pictures keep their places.
 */
namespace Zelmora.Game.Look.Scenes;

/// <summary>The title picture: the game's name over the bay.</summary>
public static class StartLook
{
    public static Node Build() => new Node("Title").Filling().Holding(
        new Picture("Start/bay"),
        Drifting(new Picture("Start/cloud").At(-760, 300).Scaled(0.7f), speed: 9),
        Drifting(new Picture("Start/cloud").At(690, 290), speed: 14),
        Drifting(new Picture("Start/boat").At(-440, -104).Scaled(0.8f).Rocking(3), speed: 7),
        new Picture("Start/awning").Pivoted(Spot.Top).Anchored(Spot.Top),
        new Node("Logo").At(0, 170).Bobbing(6, 3).Holding(new Picture("Ui/logo").Holding(Kit.Twinkle(940, 240)).PoppingIn(0.1f)));

    /// <summary>
    /// Speed is in units a second: 9 moves X by 0.15 in a frame of 1/60 second.
    /// </summary>
    private static Picture Drifting(Picture picture, float speed) =>
        picture.With(new EveryFrame(() => picture.X += speed * Time.RealDelta));
}
