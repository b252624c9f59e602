using Zelmora.Game.Core.Boot;
using Zelmora.Game.Data;

namespace Zelmora.Game.Stage.Display;

/// <summary>A red ring round the place where a limit was broken, and a note that says which.</summary>
public sealed class FailLimitTip : Node
{
    private const string Group = "FailLimitTip";
    private const float NoteDistance = 172;
    private const float NoteReach = 590;
    private const float NoteCeiling = 120;

    /// <summary>The height of the customers' faces; higher up the ring would run into the top display.</summary>
    private const float RingCeiling = 225;

    private FailLimitTip() : base(nameof(FailLimitTip)) => (SortOrder, PointerMode) = (1, PointerMode.Ignore);

    public static FailLimitTip Show(LimitType broken, Vector2 place)
    {
        var tip = CanvasManager.Canvas.Add(new FailLimitTip());
        tip.WorldPosition = place with { Y = Math.Min(place.Y, RingCeiling) };
        tip.Init(broken);
        return tip;
    }

    private void Init(LimitType broken)
    {
        // The note keeps on screen: below a ring that is high up, and slid inwards at the sides.
        var isBelow = Y > NoteCeiling;
        var slide = Math.Clamp(X, -NoteReach, NoteReach) - X;
        var text = Kit.Paragraph(Texts.Get(Group, broken - LimitType.NoLoseCustomers), 310, 84).Named("Text");
        var note = Kit.Bubble(Kit.Row(14, Kit.Icon(Icons.Of(broken), 84), text), isBelow ? Spot.Top : Spot.Bottom);
        note.Tail.X -= Math.Clamp(slide, -130, 130);
        this.Holding(
            new Picture("Stage/Signs/limit-ring").Pulsing(0.07f, 0.6f),
            note.At(slide, isBelow ? -NoteDistance : NoteDistance + 16).PoppingIn());
    }
}
