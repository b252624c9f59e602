/*
 * Arranges a single wide picture from back to front: glow and rays, then the milkshake and book,
 * then the plate, the smiling star on it and the small trimmings.
 */
using Zelmora.Artwork.Interface;
using Zelmora.Artwork.Restaurants.Parts;
using Zelmora.Artwork.Restaurants.Restaurant01;

namespace Zelmora.Artwork.Engagement;

/// <summary>The rating prompt's picture: a star, served up like the dish of the day.</summary>
public sealed class RateUs : ISubject
{
    /// <summary>
    /// The rays are stretched 2.2 times sideways only, from 104 to about 229, to suit the wide
    /// ellipse without leaving the 210-high picture.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
    [
        Sprite.Centred("Engagement/rate-us", 560, 210,
        [
            Fill(Ellipse(0, 0, 270, 104), Paint.Radiant(Butter.Light), 0.8),
            Trims.Rays(104, Butter.Base).Scaled(2.2, 1).Faded(0.5),
            Breakfast.MilkShake(level: 2).At(176, 24, 0.86, 6),
            Keepsakes.Book().At(-178, 42, 1.05, -10),
            Crockery.Plate(China, Teal, level: 2).At(0, 14, 1.05),
            HappyStar().At(0, -19, 1.58, -5),
            Breakfast.Strawberry().At(72, 48, 1.1, 14),
            Breakfast.Sprig().At(-70, 52),
            Currency.Heart().At(-116, -52, 0.42, -18),
            Currency.Heart().At(110, -62, 0.32, 16),
            Currency.Heart().At(-226, -28, 0.24, -10),
            Sparkle(-160, -72, 13, Butter.Base), Sparkle(238, -30, 11, Butter.Base), Sparkle(118, -12, 8, Butter.Base),
        ]),
    ];

    /// <summary>
    /// Face, star and shadow form one piece, so the caller's scale and tilt apply to them together.
    /// In the mouth, T mirrors the curve before it, which makes both halves match.
    /// </summary>
    private static Art HappyStar() =>
    [
        ContactShadow(4, 44, 44, 10),
        Currency.GoldStar(),
        Dots([(-19, 10), (19, 10)], 5, Coral.Base, 0.5),
        Line("M-17 1q5 -8 10 0M7 1q5 -8 10 0", Butter.Line, 2.8),
        Outlined("M-9 9Q0 11 9 9Q8 21 0 21T-9 9Z", Paint.Downwards(Coral.Line, Coral.Base), Butter.Line),
    ];
}
