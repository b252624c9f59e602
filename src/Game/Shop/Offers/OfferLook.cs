using Zelmora.Game.Data;
using Zelmora.Game.Shop.Rewards;

namespace Zelmora.Game.Shop.Offers;

/// <summary>The look that all offers share: one of the cast on a poster, and the packs beside it.</summary>
/// <param name="Poster">The poster's name among the pictures.</param>
/// <param name="PitchRow">What the character says, in the text group "OfferPitch".</param>
internal sealed record OfferLook(string Poster, int PitchRow, Tone Frame, Tone Showcase)
{
    public const float SinglePackWidth = 560;

    public static Node Footnote(LiveText text) => Kit.Box(0, 52, Kit.Note(text, 28).Within(SinglePackWidth));

    /// <param name="footnote">Stands under the packs: a countdown or a promise.</param>
    public Window Window(LiveText title, Action onClose, Node footnote, params IEnumerable<Node> packs) => Kit.Window(title, onClose,
        Kit.Row(18,
            new Picture($"Shop/Posters/{Poster}").Holding(
                Kit.Twinkle(360, 420).At(0, 60),
                Kit.Card(400, 96).At(0, -228).Holding(Kit.Paragraph(Texts.Get("OfferPitch", PitchRow), 364, 72, 27).At(0, 3))),
            Kit.Column(20, Kit.Row(14, packs), footnote)),
        Frame).At(0, -16);

    /// <summary>A pack whose items were drawn from a table.</summary>
    public Node DrawnPack(string picture, IEnumerable<Reward> items, Node buyButton, string rebate) =>
        ShopKit.PackCard(SinglePackWidth, Showcase, picture, Kit.Row(16, items.Select(item => ShopKit.Tile(item, 136))), buyButton)
            .Named("Pack").Holding(ShopKit.Discount(rebate).Anchored(Spot.TopRight, -64, -66));
}
