namespace Zelmora.Game.Tutorial.Masks;

/// <summary>Poppy with her speech bubble. She stands at one side of the screen, and crosses over when she is in the way.</summary>
public sealed class GuideTip : Node
{
    public const string FigurePath = "People/guide";

    private const float StandX = 646;
    /// <summary>How far from the middle the bubble's outer edge keeps; it grows inward only as far as its words need.</summary>
    private const float BubbleEdge = 819;
    private const float BubbleFoot = 108;
    private const float WordsWidth = 490;
    private const float IconSize = 116;
    private const float TextSize = 33;
    private const float HopSeconds = 0.35f;

    /// <summary>All that she and her bubble may cover when she stands on the left.</summary>
    private static readonly Rect[] Room = [new(new(-840, BubbleFoot), new(-266, 390)), new(new(-840, -473), new(-420, BubbleFoot))];

    private readonly Figure chef = new(FigurePath) { RunsInRealTime = true };
    private Bubble? bubble;

    /// <summary>-1 on the left and 1 on the right.</summary>
    private int side = -1;

    public GuideTip() : base("GuideTip") => Add(chef.Hidden());

    /// <summary>Says something new.</summary>
    /// <param name="mood">A clip of her figure.</param>
    /// <param name="footer">What stands under the words, such as a button.</param>
    public void Init(LiveText text, string mood = "talk", string? icon = null, Node? footer = null)
    {
        var tipText = EvenLines(text, icon is null ? WordsWidth : WordsWidth - IconSize - 16, footer is null ? 220 : 140);
        var words = Kit.Row(16, icon is null ? null : Kit.Icon(icon, IconSize).Rocking(), tipText.Named("Text"));
        bubble?.Destroy();
        var width = Math.Max(words.Size.X, footer?.Size.X ?? 0);
        bubble = Add(Kit.Bubble(Kit.Column(10, Kit.Box(width, words.Size.Y, words), footer), Spot.Bottom).Named("ChefContentBg"));
        chef.Play(mood, loop: true);
        if (!chef.Active)
            HopIn();
        RaiseBubble();
    }

    public void KeepClearOf(Rect area)
    {
        if (Covers(area, side) && !Covers(area, -side))
        {
            side = -side;
            HopIn();
            RaiseBubble();
        }
    }

    /// <summary>Wraps as narrowly as the same number of lines allows, so that no word is left alone on the last.</summary>
    private static Label EvenLines(LiveText text, float width, float height)
    {
        const float Step = 20;
        var label = Kit.Paragraph(text, width, size: TextSize);
        var natural = label.Size.Y;
        while (natural <= height && width > WordsWidth / 2 && label.Wrapped(width - Step).Size.Y <= natural)
            width -= Step;
        return label.Wrapped(width, height);
    }

    private static bool Covers(Rect area, int side)
    {
        var seenFromLeft = side < 0 ? area : new Rect(new Vector2(-area.Max.X, area.Min.Y), new Vector2(-area.Min.X, area.Max.Y));
        return seenFromLeft.Overlaps(Room[0]) || seenFromLeft.Overlaps(Room[1]);
    }

    private void HopIn()
    {
        const float Size = 1.2f;
        chef.KillTweens();
        chef.Shown(true).Scaled(-side * Size, Size).At(side * StandX, -1000).MoveYTo(-464, HopSeconds).Eased(Ease.OutBack).InRealTime();
    }

    private void RaiseBubble()
    {
        if (bubble is null)
            return;

        bubble.KillTweens();
        var middle = BubbleEdge - bubble.Size.X / 2;
        bubble.Tail.X = side * (StandX - middle - 20);
        bubble.Pivoted(Spot.Bottom).At(side * middle, BubbleFoot).Scaled(1).PoppingIn();
    }
}
