namespace Zelmora.Game.Look.Widgets;

/// <summary>A picture that takes taps a little beyond its edges, so that a small button is still a finger wide.</summary>
public sealed class TapPicture(string? path) : Picture(path)
{
    /// <summary>The least width and height, in canvas units, over which a tap reaches a button.</summary>
    public const float LeastReach = 80;

    public override bool Contains(Vector2 local) =>
        Size != Vector2.Zero && Rect.Around(Bounds.Centre, Vector2.Max(Size, new Vector2(LeastReach))).Contains(local);
}
