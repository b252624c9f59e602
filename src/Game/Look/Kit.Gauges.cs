namespace Zelmora.Game.Look;

public static partial class Kit
{
    /// <param name="fill">Green, gold, sky, coral or plum.</param>
    public static Bar Bar(float width, float height = 36, Tone fill = Tone.Green) => new(width, height, fill);

    /// <summary>A pill with an icon over its left end and, if <paramref name="onPlus"/> is given, a plus over its right.</summary>
    public static Counter Counter(string name, string icon, Action? onPlus = null, float width = 230) => new(name, icon, onPlus, width);

    /// <summary>A red spot on the upper right corner of its parent. It is hidden while it has nothing to say.</summary>
    public static Badge Badge(string text = "") => new Badge { Text = text }.Anchored(Spot.TopRight, -14, -14);

    /// <summary>A small coloured label such as "New".</summary>
    /// <param name="tone">Green, coral, gold or plum.</param>
    public static Tag Tag(LiveText text, Tone tone = Tone.Green) => new(text, tone);

    /// <summary>The tilted red starburst of an offer.</summary>
    public static Picture SaleTag(LiveText text) =>
        new Picture("Ui/sale").Rotated(12).Holding(LightText(text, 32, Tone.Coral).Wrapped(84, 76).At(0, 2));

    /// <summary>A reward on a small card, with its count.</summary>
    public static RewardTile RewardTile(string? icon, LiveText count, float size = 128, Paper paper = Paper.Cream) =>
        new(icon, count, size, paper);

    public static Toggle Toggle(string name, bool isOn, Action<bool>? onChange = null)
    {
        static Picture Side(string track, float knobX) => new Picture(track).Holding(new Picture("Ui/knob").At(knobX, -1));
        var toggle = new Toggle(Side("Ui/toggle-on", 29), Side("Ui/toggle-off", -29), isOn);
        toggle.Changed += onChange;
        return toggle.Tappable(name, toggle.Flip);
    }

    public static Slider Slider(string name, float width, float value, Action<float>? onChange = null)
    {
        var slider = Bar(width, 30, Tone.Gold).WithKnob(new Picture("Ui/knob").Blocking()).Named(name);
        slider.Value = value;
        slider.Changed += onChange;
        return slider;
    }

    /// <summary>A framed field to type in; one more than 90 high wraps its text.</summary>
    public static TextBox TextBox(string name, float width, LiveText hint = default, int maxLength = int.MaxValue, float height = 64) =>
        new(name, width, height, hint, maxLength);
}
