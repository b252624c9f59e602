/*
 * Draws the icons of the settings and, through Of, gives icons from elsewhere the same folder and
 * size. A switch's icon is drawn once, and OnAndOff makes both of its states from it.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Menu;

/// <summary>The icons of the settings.</summary>
public sealed class MenuIcons : ISubject
{
    /// <summary>
    /// A name becomes the file's name, so it must be unique among all callers: ArtFolder keys its
    /// pictures by path and throws on a duplicate.
    /// </summary>
    public static IEnumerable<Sprite> Of(params (string Name, Art Art)[] icons) =>
        icons.Select(icon => Sprite.Centred($"Menu/Icons/{icon.Name}", 100, 100, icon.Art));

    public static Art Key() => Art.Stack(
        Solid("M-6 -10H6V48H-6V44H-20V35H-6V29H-16V20H-6Z", Butter, depth: 3),
        Solid(Puff(0, -25, 21, 21, 8, unevenness: 0), Butter, depth: 4),
        Outlined(Circle(0, -26, 8), Teal, 2.5)).Rotated(-40);

    public IEnumerable<Sprite> Draw() =>
        Of([("key", Key()), .. OnAndOff("sound", Symbols.Sound()), .. OnAndOff("music", Symbols.Music()),
            .. OnAndOff("vibration", Vibration())]);

    /// <summary>
    /// The bar is added after the icon is drained, so it keeps its full red.
    /// </summary>
    private static (string, Art)[] OnAndOff(string name, Art icon) =>
        [($"{name}-on", icon), ($"{name}-off", [icon.Drained(0.3), Tube("M-35 35L35 -35", Red, 9, 3)])];

    /// <summary>
    /// Only the phone is tilted; the zigzags stay upright because they are outside its rotation.
    /// </summary>
    private static Art Vibration() =>
    [
        Tube("M-35 -22l-7 11l7 11l-7 11l7 11", Cream, 4, 2.5).Paired(),
        Solid(Box(-22, -40, 44, 80, 10), Cream, [Outlined(Box(-15, -31, 30, 52, 4), Sky), Dots([(0, 30)], 3.5, Cream.Line)], depth: 4,
            outline: 3.5)
            .Rotated(8),
    ];
}
