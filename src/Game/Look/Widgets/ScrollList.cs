namespace Zelmora.Game.Look.Widgets;

/// <summary>A scroll view over a column or a row of entries. Leave a column's entries 36 narrower than the list, for its bar.</summary>
public sealed class ScrollList : ScrollView
{
    internal ScrollList(Axis axis, float spacing) : base(axis)
    {
        Items = axis == Axis.Vertical ? Kit.Column(spacing) : Kit.Row(spacing);
        Items.Padding = new Vector2(spacing);
        Showing(Items.Named("Content"));
        if (axis == Axis.Vertical)
            this.WithScrollbar();
    }

    public Layout Items { get; }
}

/// <summary>Shows how much of a vertical scroll view is in sight, and which part.</summary>
internal sealed class Scrollbar : Node
{
    private const float Width = 10;
    private const float EndMargin = 14;
    private const float ShortestThumb = 44;

    private readonly ScrollView view;
    private readonly Picture track = new("Ui/scroll-track");
    private readonly Picture thumb = new("Ui/scroll-thumb");

    public Scrollbar(ScrollView view)
    {
        (this.view, PointerMode) = (view, PointerMode.Ignore);
        this.Anchored(Spot.Right, -Width).Holding(track.Holding(thumb.Pivoted(Spot.Top).Anchored(Spot.Top)).Hidden());
        AddComponent(new EveryFrame(Follow));
    }

    private void Follow()
    {
        track.Active = view.Range > 1;
        if (!track.Active)
            return;

        var length = view.Size.Y - 2 * EndMargin;
        track.Size = new Vector2(Width, length);
        thumb.Size = new Vector2(Width, Math.Max(ShortestThumb, length * view.Size.Y / (view.Size.Y + view.Range)));
        thumb.Y = -Math.Clamp(view.Offset / view.Range, 0, 1) * (length - thumb.Size.Y);
    }
}
