namespace Zelmora.Game.Look;

/// <summary>
/// The one set of parts that every screen is built from. Each call gives a node that is placed by its middle;
/// chain <c>At</c>, <c>Anchored</c> and <c>Holding</c> onto it.
/// </summary>
public static partial class Kit
{
    /// <summary>The beginnings of the paths of the kit's pictures, which are kept through every scene.</summary>
    public static IEnumerable<string> Pictures => ["Ui/", "Icons/", "Effects/"];

    public static Row Row(float spacing, params IEnumerable<Node?> children) => new Row { Spacing = spacing }.Holding(children);

    public static Column Column(float spacing, params IEnumerable<Node?> children) => new Column { Spacing = spacing }.Holding(children);

    /// <summary>A column whose children line up on the left, and which is placed by its left side.</summary>
    public static Column LeftColumn(float spacing, params IEnumerable<Node?> children) =>
        new Column(alignment: 0) { Spacing = spacing, Pivot = Spot.Left }.Holding(children);

    public static Grid Grid(int columns, Vector2 cell, float spacing, params IEnumerable<Node?> children) =>
        new Grid(columns, cell) { Spacing = spacing }.Holding(children);

    /// <summary>An unseen box: empty room in a row or column, or a fixed frame for things placed by hand.</summary>
    public static Node Box(float width, float height, params IEnumerable<Node?> children) =>
        new Node().Sized(width, height).Holding(children);

    /// <summary>A line of brown text, for paper.</summary>
    public static Label Text(LiveText text, float size = Lettering.BodySize) => new(text, Lettering.Ink(size));

    /// <summary>A smaller, paler line that explains or heads something on paper.</summary>
    public static Label Note(LiveText text, float size = Lettering.CaptionSize) => new(text, Lettering.Soft(size));

    /// <summary>Brown text that wraps, and shrinks if it is then too high.</summary>
    public static Label Paragraph(LiveText text, float width, float height = float.PositiveInfinity, float size = Lettering.BodySize) =>
        Text(text, size).Wrapped(width, height);

    /// <summary>White text with a dark stroke, for anything but paper.</summary>
    public static Label LightText(LiveText text, float size = Lettering.BodySize, Tone? on = null) =>
        new(text, on is { } tone ? Lettering.On(tone, size) : Lettering.Light(size));

    /// <summary>A picture that fits a square, whatever path it is given later.</summary>
    public static Picture Icon(string? path, float size = 64) => new Picture(path).Fitted(size);

    public static IconLabel IconLabel(string? icon = null, LiveText text = default, float iconSize = 56, TextStyle? style = null) =>
        new(icon, text, iconSize, style ?? Lettering.Ink(iconSize * 0.62f));

    /// <summary>A list that scrolls; add its entries to <see cref="Widgets.ScrollList.Items"/>.</summary>
    public static ScrollList ScrollList(string name, float width, float height, float spacing = 10, Axis axis = Axis.Vertical) =>
        new ScrollList(axis, spacing).Named(name).Sized(width, height);

    /// <summary>Gives any vertical scroll view a thin bar inside its right edge, shown while there is something to scroll.</summary>
    public static T WithScrollbar<T>(this T view) where T : ScrollView => view.Holding(new Scrollbar(view));
}
