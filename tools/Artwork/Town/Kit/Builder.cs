using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Kit;

/// <summary>
/// Draws the parts of a building, whole or ruined, so that one drawing gives both looks. The origin is the middle of
/// the front wall's foot, and the building's right side recedes by <see cref="Depth"/>.
/// </summary>
public sealed partial class Builder(bool isRuined)
{
    public const double Depth = 62;
    public const double Rise = 24;

    /// <summary>What only a building in use has: lights, flowers, smoke.</summary>
    public Art Alive(params Art[] pieces) => When(!isRuined, Group(pieces));

    /// <summary>A wall with its side face, a shade under the eaves and, when it stands on the ground, a stone footing.</summary>
    public Art Wall(double left, double right, double top, Material material, Texture texture, double bottom = 0, bool hasSide = true)
    {
        var (width, height) = (right - left, bottom - top);
        Art surface =
        [
            texture(left, top, width, height, material),
            CastShade(Scallops(left, top + 20, 22, (int)(width / 22) + 1, 8) + $"V{top}H{left}Z"),
            When(bottom == 0, Block(left - 6, -32, width + 12, 40, Stone, 0, Stonework(left, -34, width, 34, Stone))),
            Broken(Crack(left + 22, top + 36), Crack(right - 34, top + height * 0.42)),
        ];
        return [When(hasSide, Side(right, top, bottom, material)), Solid(Box(left, top, width, height), material, surface, 0, rim: 0)];
    }

    /// <summary>A wall of any outline: a gable, a false front, a tower.</summary>
    public Art Front(Shape outline, Material material, Art? surface = null) =>
        [CastShade(outline, 0.16).At(9, 0), Solid(outline, material, surface, 7, rim: 0.3)];

    public Art Cornice(double left, double right, double y, Material material, double height = 13) =>
        [CastShade(Box(left + 6, y + height, right - left - 12, 8)), Block(left, y, right - left, height, material)];

    public Art Steps(double x, double width, Material? material = null) =>
        [Block(x - width / 2, -8, width, 14, material ?? Stone), Block(x - width / 2 - 14, 4, width + 28, 15, material ?? Stone)];

    /// <summary>The giant food over the door. On a ruin it has cracked and slipped.</summary>
    public Art Sign(double x, double y, Art food, double scale = 1) => isRuined
        ? Group(food, Line("M6 -44l-9 22l14 13l-10 22l7 16", Iron.Line, 3.5)).At(x + 10, y + 26, scale * 0.94, 24)
        : food.At(x, y, scale);

    /// <summary>The finished picture: in bloom, or drained and overgrown.</summary>
    public Art Finish(Art building) =>
    [
        ContactShadow(14, 0, 336, 28, 0.45),
        isRuined ? Group(building, Overgrowth()).Drained(0.42) : building,
    ];

    private Art Side(double x, double top, double bottom, Material material)
    {
        var face = material.Darker;
        var storeys = (int)((bottom - top) / 125);
        Art marks =
        [
            CastShade($"M{x} {top}l{Depth} {-Rise}v32l{-Depth} {Rise}Z", 0.2),
            When(bottom == 0, Outlined($"M{x} -32l{Depth} {-Rise}v40l{-Depth} {Rise}Z", Stone.Darker)),
            Repeat(storeys, i => Outlined("M0 58V16Q12 -14 26 6V48Z", isRuined ? Iron : Glass, face.Line, 3.5)
                .At(x + 18, top + 30 + i * 118)),
        ];
        return Solid($"M{x - 2} {top}L{x + Depth} {top - Rise}V{bottom - Rise}L{x - 2} {bottom}Z", face, marks, 0, rim: 0);
    }
}
