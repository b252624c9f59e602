namespace Zelmora.Game.Tutorial.Masks;

/// <summary>What every lesson looks like: the dim with its hole, Poppy and the hand. It stops every tap but those for its passage.</summary>
public sealed class GuideMask : Node
{
    private const float DimAlpha = 0.6f;
    private const float FadeSeconds = 0.25f;

    private readonly Spotlight spotlight = new();
    private bool isLookingThrough;

    public GuideMask() : base("Mask")
    {
        (FillsParent, IsTapTarget) = (true, true);
        this.Holding(spotlight.Faded(0), Tip, Hand.Node);
        spotlight.FadeTo(DimAlpha, FadeSeconds).InRealTime();
        spotlight.Follow(null);
    }

    /// <summary>The beginnings of the paths of its pictures, for the scenes that it may open in.</summary>
    public static IEnumerable<string> Pictures => [Spotlight.HolePicture, GuideTip.FigurePath];

    public GuideTip Tip { get; } = new();

    public HandAni Hand { get; } = HandAni.Create();

    /// <summary>The one control beneath that can be tapped. Its neighbours cannot, even where they show in the hole.</summary>
    public Node? Passage { get; set; }

    /// <summary>Keeps the hole on an area of the canvas, and Poppy off it. Call it in every frame.</summary>
    public void Light(Rect? area)
    {
        spotlight.Follow(area);
        if (area is { } lit)
            Tip.KeepClearOf(lit);
    }

    /// <summary>Outlives its dialog for as long as it takes to fade, taking no more taps.</summary>
    /// <param name="linger">How long Poppy's last words stay up over the undimmed game.</param>
    public void FadeAway(float linger)
    {
        (SortOrder, PointerMode, Name) = (Parent?.GetComponentInParents<Dialog>()?.Node.SortOrder, PointerMode.Ignore, "FadingMask");
        Hand.PointAt(null);
        App.Current.Root.Add(this);
        spotlight.FadeTo(0, FadeSeconds).InRealTime();
        this.FadeTo(0, FadeSeconds).Delayed(linger).InRealTime().OnComplete(Destroy);
    }

    public override bool Contains(Vector2 local)
    {
        if (isLookingThrough)
            return false;
        if (Passage is null)
            return true;

        isLookingThrough = true;
        var beneath = App.Current.Input.ListenerAt(ToWorld(local));
        isLookingThrough = false;
        return beneath?.Node.IsWithin(Passage) != true;
    }
}
