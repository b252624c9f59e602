namespace Zelmora.Game.Menu.Notices;

/// <summary>The look of a one-off gift: a picture in rays of light over what the gift holds. Its button is the only way out.</summary>
internal static class GiftWindow
{
    public static Window Build(LiveText title, string picture, Button take, params IEnumerable<Node> rewards) =>
        Kit.Window(title, onClose: null, Kit.Column(14,
            Kit.Box(620, 250, Kit.Rays(340), new Picture(picture).Bobbing(5), Kit.Twinkle(420, 220)),
            Kit.Well(620, 170).Holding(Kit.Row(18, rewards))))
        .WithFooter(take);
}
