namespace Zelmora.Game.Look.Widgets;

/// <summary>A purse in a top bar: an icon, a figure and perhaps a plus, which is named after the counter with "Plus".</summary>
public sealed class Counter : Node
{
    private const float Height = 62;
    private const float IconSize = 78;
    private const float PlusSize = 56;

    internal Counter(string name, string icon, Action? onPlus, float width) : base(name)
    {
        Size = new Vector2(width, IconSize);
        var (left, right) = (IconSize, onPlus is null ? 18 : PlusSize);
        Add(Kit.Pill(width - IconSize / 2, Height).Anchored(Spot.Centre, IconSize / 4, -2));
        Icon = Add(Kit.Icon(icon, IconSize).Named("Icon").Anchored(Spot.Left, IconSize / 2));
        Figure = Add(Kit.Text("", 32).Named("Text").Within(width - left - right - 4).Anchored(Spot.Centre, (left - right) / 2, 2));
        if (onPlus is not null)
            Plus = Add(Kit.IconButton(name + "Plus", Discs.Plus, onPlus, PlusSize).Anchored(Spot.Right, -26));
    }

    public Picture Icon { get; }

    public Label Figure { get; }

    public Picture? Plus { get; }
}
