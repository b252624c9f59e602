namespace Zelmora.Game.Look;

/// <summary>The papers that cards and list rows come in.</summary>
public enum Paper
{
    Cream,

    /// <summary>Chosen, special or ready to be collected.</summary>
    Gold,

    /// <summary>The player's own, or done.</summary>
    Green,

    /// <summary>Locked or spent.</summary>
    Grey,
}

public static partial class Kit
{
    /// <summary>A window that keeps the size of its content. With no <paramref name="onClose"/> it has no close button.</summary>
    public static Window Window(LiveText title, Action? onClose, Node content, Tone frame = Tone.Teal) =>
        new Window(title, onClose, frame).Around(content);

    /// <summary>
    /// A window of a fixed size, at most 1640 by 800; place things in it with <c>Holding</c>.
    /// Its free paper begins 96 below the top, 56 above the bottom and 48 inside each side.
    /// </summary>
    /// <param name="frame">Teal, plum or coral.</param>
    public static Window Window(LiveText title, Action? onClose, float width, float height, Tone frame = Tone.Teal) =>
        new Window(title, onClose, frame).Sized(width, height);

    /// <param name="cloth">Coral, plum or teal.</param>
    public static Ribbon Ribbon(LiveText title, float width = 640, Tone cloth = Tone.Coral) => new(title, width, cloth);

    /// <summary>A raised card.</summary>
    public static Picture Card(float width, float height, Paper paper = Paper.Cream) => Surface(CardPicture(paper), width, height);

    /// <summary>One entry of a list: a card with a lighter outline.</summary>
    public static Picture ListRow(float width, float height, Paper paper = Paper.Cream) => Surface(RowPicture(paper), width, height);

    /// <summary>The path that turns a <see cref="Card"/> into another paper.</summary>
    public static string CardPicture(Paper paper) => Papered("Ui/card", paper);

    /// <summary>The path that turns a <see cref="ListRow"/> into another paper.</summary>
    public static string RowPicture(Paper paper) => Papered("Ui/row", paper);

    /// <summary>A hollow in the paper, to hold cards or a list.</summary>
    public static Picture Well(float width, float height) => Surface("Ui/well", width, height);

    public static Picture Pill(float width, float height = 64) => Strip("Ui/pill", width, height);

    /// <summary>A dark, see-through pill for a countdown or a note over a picture.</summary>
    public static Picture DarkPill(float width, float height = 40) => Strip("Ui/pill-dark", width, height);

    /// <summary>The teal shelf for buttons along the bottom of the screen.</summary>
    public static Picture Dock(float width, float height = 96) =>
        Surface("Ui/dock", width, height).Pivoted(Spot.Bottom).Anchored(Spot.Bottom);

    /// <summary>A rule across the paper, parted by a heading if there is one.</summary>
    public static Node Divider(float width, LiveText? heading = null) =>
        heading is { } text ? new Heading(text, width) : Strip("Ui/divider", width, 10);

    /// <summary>A speech bubble that keeps the size of its content.</summary>
    /// <param name="tailSide">The <see cref="Spot"/> in the middle of the side that points at the speaker.</param>
    public static Bubble Bubble(Node content, Vector2 tailSide) => new(content, tailSide);

    /// <summary>What a list shows while it has no entries.</summary>
    public static Node EmptyNotice(LiveText text, float width = 520) =>
        Column(6, new Picture("Ui/empty-plate"), Note(text, 28).Wrapped(width)).Named("EmptyNotice");

    /// <summary>A sheet over the whole of its parent that darkens what is behind it and stops the pointer.</summary>
    public static ColourBlock Dim(float alpha = 0.8f) => new ColourBlock(Palette.Dim).Filling().Faded(alpha).Blocking();

    /// <summary>A nine-slice picture stretched to a size.</summary>
    public static Picture Surface(string path, float width, float height) => new Picture(path).Sized(width, height);

    /// <summary>A picture that stretches only sideways, its ends scaled to suit its height.</summary>
    public static Picture Strip(string path, float width, float height)
    {
        var strip = new Picture(path);
        strip.SliceScale = height / strip.Size.Y;
        return strip.Sized(width, height);
    }

    private static string Papered(string family, Paper paper) =>
        paper == Paper.Cream ? family : $"{family}-{paper.ToString().ToLowerInvariant()}";
}
