namespace Zelmora.Game.Look.Widgets;

/// <summary>A scalloped round button with an icon, a badge and room for a caption under it.</summary>
public sealed class RoundButton : Picture
{
    private const float IconSize = 70;

    internal RoundButton(string? icon, Tone tone)
    {
        Tone = tone;
        Icon = Add(Kit.Icon(icon, IconSize).Named("Icon").At(0, 3));
        Badge = Add(Kit.Badge().Anchored(Spot.TopRight, -18, -20));
    }

    public Picture Icon { get; }

    public Badge Badge { get; }

    /// <summary>Null until one of the captions is added.</summary>
    public Label? Caption { get; private set; }

    public Tone Tone
    {
        get;
        set => Path = Palette.Toned("Ui/round", field = value);
    }

    /// <summary>A caption on a small pill over the button's foot, for buttons that stand on the map.</summary>
    public RoundButton WithPill(LiveText text)
    {
        Add(Kit.Pill(124, 40).At(0, -60).Blocking()).Add(Caption = Kit.Text(text, 24).Named("Text").Within(108).At(0, 3));
        return this;
    }

    /// <summary>A caption under the button: brown unless a style says otherwise.</summary>
    public RoundButton WithCaption(LiveText text, TextStyle? style = null, float width = 160)
    {
        Caption = Add(new Label(text, style ?? Lettering.Ink(Lettering.CaptionSize)).Named("Text").Within(width).At(0, -78));
        return this;
    }
}
