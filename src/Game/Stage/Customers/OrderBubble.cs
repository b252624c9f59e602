using Zelmora.Game.Dishes;
using Zelmora.Game.Kitchen;

namespace Zelmora.Game.Stage.Customers;

/// <summary>A customer's order and patience bar. It is placed by the middle of its foot.</summary>
public sealed class OrderBubble : Picture
{
    private const float Width = 168;
    private const float Margin = 16;
    private const float BarWidth = 18;
    private const float PairSpacing = 35;
    private const float HighPatience = 0.5f;
    private const float LowPatience = 0.3f;

    private static readonly (Vector2 Offset, float Seconds)[] SquashSteps =
    [
        (new(-0.45f, 0.4f), 0.12f), (new(0.45f, -0.4f), 0.12f), (new(-0.2f, 0.15f), 0.08f), (new(0.15f, -0.1f), 0.08f),
        (new(-0.1f, 0.06f), 0.08f), (Vector2.Zero, 0.08f),
    ];

    /// <param name="praiseShare">Where on the bar the praise badge sits; null in a stage that counts no praises.</param>
    public OrderBubble(IEnumerable<FoodType> order, float? praiseShare) : base("Stage/Order/bubble")
    {
        Entries = [.. order.Select(Entry)];
        var dishes = new Column { Spacing = Entries.Count == 2 ? PairSpacing : 0 }.Holding(Entries.Select(entry => entry.Node));
        var height = Math.Max(dishes.Size.Y, 100) + 2 * Margin + 6;

        // Each entry keeps the place that the column gave it, so that the others stay put when it is served.
        var places = Entries.ConvertAll(entry => entry.Node.WorldPosition);
        var tray = new Node("Dishes").Anchored(Spot.Centre, -17, 4);
        foreach (var (entry, place) in Entries.Zip(places))
            tray.Add(entry.Node.At(place)).Anchor = null;

        // A layer of its own keeps it in front of passers-by and tall machines.
        (Name, Pivot, Size, SortOrder, PointerMode) = ("OrderBubble", Spot.Bottom, new Vector2(Width, height), 0, PointerMode.Ignore);
        var barHeight = height - 2 * Margin - 12;
        var track = new Picture("Stage/Order/patience-track").Sized(BarWidth + 6, barHeight + 6);
        var fill = new Picture { Name = "Fill", FillMode = FillMode.FromBottom }.Sized(BarWidth, barHeight);
        Bar = new Slider(fill) { Value = 1 };
        PraiseBadge = Kit.Icon(Icons.ThumbsUp, 46).Named("Praise")
            .At(4, ((praiseShare ?? 0) - 0.5f) * barHeight).Shown(praiseShare is not null);
        this.Holding(
            new Picture("Stage/Order/bubble-tail").Anchored(Spot.BottomLeft, -9.5f, Math.Min(height / 2 + 4, 108)),
            tray,
            Bar.Anchored(Spot.Right, -29, 4).Holding(track, fill, PraiseBadge));
        SetSliderCondition(1);
    }

    /// <summary>The entries that have not been served.</summary>
    public List<NeedFoodInfo> Entries { get; }

    public Slider Bar { get; }
    public Picture PraiseBadge { get; }

    /// <summary>Springs up, and its dishes after it.</summary>
    public void Open()
    {
        Active = true;
        Squash(this, delay: 0);
        foreach (var (index, entry) in Entries.Index())
            Squash(entry.Node.Scaled(0), 0.2f + 0.05f * index);
    }

    /// <summary>Colours the bar for a share of full patience.</summary>
    public void SetSliderCondition(float val) => Bar.Fill.Path = val switch
    {
        > HighPatience => "Stage/Order/patience-high",
        > LowPatience => "Stage/Order/patience-middle",
        _ => "Stage/Order/patience-low",
    };

    public void ShowPatience(float share) => SetSliderCondition(Bar.Value = share);

    private static NeedFoodInfo Entry(FoodType food)
    {
        var entry = NeedFoodInfo.Create();
        entry.Init(food);
        return entry;
    }

    private static void Squash(Node target, float delay)
    {
        target.KillTweens();
        var squash = target.Sequence().AppendInterval(delay);
        foreach (var (offset, seconds) in SquashSteps)
            squash.Append(target.ScaleTo(Vector2.One + offset, seconds));
    }
}
