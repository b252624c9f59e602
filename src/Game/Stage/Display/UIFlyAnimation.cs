namespace Zelmora.Game.Stage.Display;

/// <summary>Flies a served dish into its order bubble, and a praise badge up to the goal.</summary>
public static class UIFlyAnimation
{
    /// <summary>World units a second.</summary>
    private const float aniMoveSpeed = 20;

    private const float setScale = 0.5f;
    private const float LongestFlight = 1.5f;
    private const float Sag = -5 * Viewport.WorldUnit;
    private const float VanishesEarlyBy = 0.2f;
    private const float LeastShareShown = 0.8f;

    /// <param name="copy">A fresh picture of the thing, which the flight takes over.</param>
    /// <param name="NeedAddTrans">For a dish, the list that holds a mark while it is in the air; null for a praise badge.</param>
    public static void CloneFlyObj(Node copy, Node parent, Vector2 startPos, Vector2 endPos, List<int>? NeedAddTrans)
    {
        var flyer = parent.Add(new Node("Flying") { SortOrder = 2, PointerMode = PointerMode.Ignore }.Scaled(2).Holding(copy));
        FLyAni(flyer, startPos, endPos, NeedAddTrans);
    }

    public static void FLyAni(Node flyer, Vector2 startPos, Vector2 endPos, List<int>? NeedAddTrans)
    {
        flyer.WorldPosition = startPos;
        if (NeedAddTrans is null)
        {
            flyer.ScaleTo(3 * setScale, 0.5f);
            flyer.JumpToWorld(endPos, Sag, 1).Eased(Ease.OutCirc).OnComplete(flyer.Destroy);
            return;
        }

        var seconds = Math.Min(Vector2.Distance(startPos, endPos) / Viewport.WorldUnit / aniMoveSpeed, LongestFlight);
        NeedAddTrans.Add(0);
        if (PropsManager.Instance.IsAutoServe)
            flyer.Add(AutoServeSparkle()).ScaleTo(0, 2 * seconds);
        flyer.ScaleTo(setScale, seconds);
        flyer.FadeTo(0.5f, seconds);
        flyer.JumpToWorld(endPos, Sag, seconds).Eased(Ease.OutCirc);

        // Most flights are so short that a fixed head start would take the dish away before it had been seen.
        flyer.DestroyAfter(Math.Max(seconds - VanishesEarlyBy, seconds * LeastShareShown)).OnComplete(() => NeedAddTrans.Remove(0));
    }

    /// <summary>Points along a quadratic Bézier curve, from the first step to its end.</summary>
    public static Vector2[] GetBeizerList(Vector2 startPoint, Vector2 controlPoint, Vector2 endPoint, int segmentNum) =>
        [.. Enumerable.Range(1, segmentNum)
            .Select(i => CalculateCubicBezierPoint((float)i / segmentNum, startPoint, controlPoint, endPoint))];

    private static Vector2 CalculateCubicBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        Vector2.Lerp(Vector2.Lerp(p0, p1, t), Vector2.Lerp(p1, p2, t), t);

    private static Node AutoServeSparkle() => new Node("AutoServeSparkle").Holding(
        Kit.Icon(Icons.Of(PropType.AutoServe), 56).At(0, 50),
        Kit.Icon("Effects/sparkle", 44).At(-44, 16),
        Kit.Icon("Effects/sparkle", 34).At(46, -8));
}
