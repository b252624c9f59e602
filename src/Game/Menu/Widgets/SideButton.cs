namespace Zelmora.Game.Menu.Widgets;

/// <summary>A round button at the edge of the map, in front of turning rays, with a pill for its caption or countdown.</summary>
public sealed class SideButton : Node
{
    private const float Pitch = 135;
    private const float FaceScale = 0.9f;
    private const float RailInset = 68;
    private const float RailTop = -122;

    public SideButton(string name, string icon, Tone tone, LiveText caption, Action? onClick)
        : this(Kit.RoundButton(name, icon, onClick, tone).WithPill(caption))
    {
    }

    public SideButton(RoundButton face)
    {
        Size = new Vector2(120, Pitch);
        Add(Kit.Icon("Ui/rays", 168).Named("BgLight").At(0, 8).Spinning(degreesPerSecond: -60));
        Face = Add(face.Scaled(FaceScale).At(0, 6));
    }

    /// <summary>The button itself, which carries the name.</summary>
    public RoundButton Face { get; }

    public Label Caption => Face.Caption!;

    /// <summary>A column that hangs from under one of the screen's upper corners, with room for six. Hidden buttons leave no gap.</summary>
    public static Column Rail(Vector2 corner) =>
        Kit.Column(0).Pivoted(Spot.Top).Anchored(corner, corner == Spot.TopLeft ? RailInset : -RailInset, RailTop);
}
