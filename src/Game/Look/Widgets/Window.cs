namespace Zelmora.Game.Look.Widgets;

/// <summary>The enamel frame of a dialog, with its awning, its title on a ribbon and its close button.</summary>
public sealed class Window : Picture
{
    private const float FrameWidth = 25.5f;
    private const float ScallopWidth = 50;
    private const float AwningHeight = 54;
    private const float SidePadding = 60;
    private const float TopPadding = 100;
    private const float BottomPadding = 64;
    private const float FooterPadding = 102;
    private const float FooterRise = 22;
    private const float NarrowestWidth = 560;

    /// <summary>Past its round corners the frame and its paper are solid.</summary>
    private const float SolidInset = 24;

    private readonly string suffix;
    private readonly Picture awning;
    private Node? content;
    private bool hasFooter;

    internal Window(LiveText title, Action? onClose, Tone frame) : base(frame == Tone.Teal ? "Ui/panel" : Palette.Toned("Ui/panel", frame))
    {
        (Name, IsTapTarget, OpaqueInset) = ("Window", true, SolidInset);
        suffix = Path!["Ui/panel".Length..];
        awning = Add(new Picture().Pivoted(Spot.Top).Anchored(Spot.Top, 0, -FrameWidth));
        Ribbon = Add(new Ribbon(title, 640, frame == Tone.Coral ? Tone.Teal : Tone.Coral).Anchored(Spot.Top, 0, -6));
        CloseButton = Add(Kit.CloseButton(onClose).Anchored(Spot.TopRight, -22, -20).Shown(onClose is not null));
    }

    public Ribbon Ribbon { get; }

    public Label Title => Ribbon.Title;

    /// <summary>Named "btn_Close"; hidden if the window was given nothing to do on closing.</summary>
    public Picture CloseButton { get; }

    /// <summary>Sets buttons in a row astride the bottom edge. They cover the lowest 76 units of the window.</summary>
    public Window WithFooter(params IEnumerable<Node?> buttons)
    {
        hasFooter = true;
        Add(Kit.Row(28, buttons).Anchored(Spot.Bottom, 0, FooterRise));
        return this;
    }

    internal Window Around(Node body)
    {
        content = body.Pivoted(Spot.Top).Anchored(Spot.Top, 0, -TopPadding);
        Add(body);
        return this;
    }

    protected override void OnChildrenChanged()
    {
        if (content is not null && !IsDestroyed)
        {
            Size = new Vector2(Math.Max(NarrowestWidth, content.Size.X + 2 * SidePadding),
                content.Size.Y + TopPadding + (hasFooter ? FooterPadding : BottomPadding));
        }
    }

    protected override void OnResized()
    {
        // The base picture takes its own size before the trimmings exist.
        if (CloseButton is null)
            return;

        // The awnings are drawn with 9, 13 ... 33 scallops; the nearest is stretched to fit.
        var width = Size.X - 2 * FrameWidth;
        var scallops = Math.Clamp((int)MathF.Round((width / ScallopWidth - 1) / 4) * 4 + 1, 9, 33);
        awning.Path = $"Ui/awning-{scallops}{suffix}";
        awning.Size = new Vector2(width, AwningHeight);
        Ribbon.Fit(Size.X - 150);
    }
}
