namespace Zelmora.Game.Look.Widgets;

/// <summary>What one tab shows, and the name that it is tapped by.</summary>
public sealed record TabTitle(string Name, LiveText Caption, string? Icon = null);

/// <summary>A set of tabs of which one is lit. A tap lights its tab and then tells the owner, who may light another instead.</summary>
public sealed class Tabs : Node
{
    private const float Gap = 8;

    private readonly List<Tab> tabs = [];

    internal Tabs(Axis axis, float tabWidth, IEnumerable<TabTitle> titles, Action<int>? onSelect)
    {
        foreach (var (index, title) in titles.Index())
        {
            tabs.Add(new Tab(title, axis, tabWidth).Tappable(title.Name, () =>
            {
                Selected = index;
                onSelect?.Invoke(index);
            }));
        }

        Pivot = axis == Axis.Horizontal ? Spot.Bottom : Spot.Right;
        Node strip = axis == Axis.Horizontal ? Kit.Row(Gap, tabs) : Kit.Column(Gap, tabs);
        Size = Add(strip.Anchored(Spot.Centre)).Size;
        Selected = 0;
    }

    /// <summary>The lit tab. Setting it does not tell the owner.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in tabs.Index())
                tab.Light(index == value);
        }
    }

    /// <summary>What the lit tab shows, as its owner last showed it: where a look at the dialog from outside finds its page.</summary>
    public Node? Page { get; set; }

    public Tab this[int index] => tabs[index];
}

/// <summary>One of a set of <see cref="Tabs"/>.</summary>
public sealed class Tab : Picture
{
    private readonly bool isOnTop;
    private readonly Node content;

    internal Tab(TabTitle title, Axis axis, float width)
    {
        isOnTop = axis == Axis.Horizontal;
        Size = new Vector2(width, isOnTop ? 80 : title.Icon is null ? 92 : 120);

        // It swells and squashes from the edge that it grows out of.
        Pivot = isOnTop ? Spot.Bottom : Spot.Right;
        var icon = title.Icon is null ? null : Kit.Icon(title.Icon, isOnTop ? 48 : 64);
        Caption = Kit.Text(title.Caption).Named("Text").Within(width - (isOnTop && icon is not null ? 88 : 32));
        content = Add(isOnTop ? Kit.Row(8, icon, Caption) : (Node)Kit.Column(0, icon, Caption));
        Badge = Add(Kit.Badge().Anchored(isOnTop ? Spot.TopRight : Spot.TopLeft, isOnTop ? -12 : 20, isOnTop ? -18 : -12));
    }

    public Label Caption { get; }

    public Badge Badge { get; }

    internal void Light(bool isLit)
    {
        var size = isOnTop ? 32 : 26;
        Path = (isOnTop ? "Ui/tab-" : "Ui/side-tab-") + (isLit ? "on" : "off");
        Caption.Style = isLit ? Lettering.On(Tone.Orange, size) : Lettering.Ink(size - 2);
        content.Anchored(Spot.Centre, isOnTop || isLit ? 0 : 7, isOnTop ? (isLit ? 1 : -7) : 4);
    }
}
