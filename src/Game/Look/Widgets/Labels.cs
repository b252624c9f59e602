namespace Zelmora.Game.Look.Widgets;

/// <summary>An icon with a text to its right.</summary>
public sealed class IconLabel : Strip
{
    internal IconLabel(string? icon, LiveText text, float iconSize, TextStyle style) : base(Vector2.UnitX, alignment: 0.5f)
    {
        Spacing = iconSize * 0.16f;
        Icon = Add(Kit.Icon(icon, iconSize).Named("Icon"));
        Label = Add(new Label(text, style).Named("Text"));
    }

    public Picture Icon { get; }

    public Label Label { get; }
}

/// <summary>A reward's icon on a small card, with its count over the card's foot.</summary>
public sealed class RewardTile : Picture
{
    internal RewardTile(string? icon, LiveText count, float size, Paper paper) : base(Kit.CardPicture(paper))
    {
        (Size, SliceScale) = (new Vector2(size), Math.Min(1, size / 120));
        Add(Kit.Glow(size * 0.9f).At(0, size * 0.08f));
        Icon = Add(Kit.Icon(icon, size * 0.68f).Named("Icon").At(0, size * 0.09f));
        Count = Add(Kit.LightText(count, size * 0.25f).Named("Text").Within(size * 0.9f).At(0, -size * 0.27f));
    }

    public Picture Icon { get; }

    public Label Count { get; }
}

/// <summary>A picture that keeps the size of one child and some padding.</summary>
public abstract class Backing(string path, Vector2 padding, Vector2 leastSize) : Picture(path)
{
    private Node? content;

    protected T Back<T>(T child, float rise) where T : Node
    {
        content = child;
        return Add(child.Pivoted(Spot.Centre).Anchored(Spot.Centre, 0, rise));
    }

    protected override void OnChildrenChanged()
    {
        if (content is not null && !IsDestroyed)
            Size = Vector2.Max(leastSize, content.Size + 2 * padding);
    }
}

/// <summary>A small coloured label that widens with its text.</summary>
public sealed class Tag : Backing
{
    internal Tag(LiveText text, Tone tone) : base(Palette.Toned("Ui/tag", tone), new Vector2(16, 0), new Vector2(56, 44)) =>
        Label = Back(Kit.LightText(text, 23, tone).Named("Text"), rise: 2.5f);

    public Label Label { get; }
}

/// <summary>A speech bubble round any content.</summary>
public sealed class Bubble : Backing
{
    private const float TailOverlap = 9;

    // The bubble's picture has its shadow below its outline.
    private const float ShadowHeight = 5;

    internal Bubble(Node content, Vector2 tailSide) : base("Ui/bubble", new Vector2(30, 26), new Vector2(110, 104))
    {
        var outwards = 2 * (tailSide - Spot.Centre);
        var overlap = tailSide == Spot.Bottom ? TailOverlap + ShadowHeight : TailOverlap;
        Tail = Add(new Picture("Ui/bubble-tail").Pivoted(Spot.Right).Anchored(tailSide).At(-outwards * overlap)
            .Rotated(float.RadiansToDegrees(MathF.Atan2(-outwards.Y, -outwards.X))));
        Back(content, rise: 4);
    }

    /// <summary>Slide it along its edge to point at the speaker.</summary>
    public Picture Tail { get; }
}

/// <summary>A heading between two rules that share the rest of a width.</summary>
internal sealed class Heading : Node
{
    private const float Gap = 12;

    private readonly Label label;
    private readonly Picture[] rules;

    public Heading(LiveText text, float width)
    {
        Size = new Vector2(width, 40);
        label = Kit.Text(text, 28).Within(width * 0.7f).Anchored(Spot.Centre);
        rules = [Rule(Spot.Left), Rule(Spot.Right)];
        this.Holding([label, .. rules]);
    }

    protected override void OnChildrenChanged()
    {
        foreach (var rule in rules)
            rule.Size = rule.Size with { X = (Size.X - label.Size.X) / 2 - Gap };
    }

    private static Picture Rule(Vector2 side) => new Picture("Ui/divider").Pivoted(side).Anchored(side);
}
