namespace Zelmora.Game.Look;

public static partial class Kit
{
    /// <summary>A long button; see <see cref="Widgets.Button.WithIcon"/> and <see cref="Widgets.Button.WithPrice"/>.</summary>
    public static Button Button(string name, LiveText caption, Action? onClick, Tone tone, float width = 280, float height = 96) =>
        new Button(caption, tone, width, height).Tappable(name, onClick);

    public static Button GreenButton(string name, LiveText caption, Action? onClick, float width = 280, float height = 96) =>
        Button(name, caption, onClick, Tone.Green, width, height);

    public static Button OrangeButton(string name, LiveText caption, Action? onClick, float width = 280, float height = 96) =>
        Button(name, caption, onClick, Tone.Orange, width, height);

    /// <summary>A green button that shows only what it costs.</summary>
    public static Button PriceButton(string name, string currency, LiveText price, Action? onClick, float width = 200, float height = 80) =>
        GreenButton(name, "", onClick, width, height).WithPrice(currency, price);

    /// <summary>A scalloped round button, 120 wide, which can carry a caption and a badge.</summary>
    public static RoundButton RoundButton(string name, string? icon, Action? onClick, Tone tone = Tone.Teal) =>
        new RoundButton(icon, tone).Tappable(name, onClick);

    /// <summary>Any picture as a button, such as one of the <see cref="Discs"/>. A small one takes taps a little around it.</summary>
    public static Picture IconButton(string name, string picture, Action? onClick, float size = 72) =>
        new TapPicture(picture).Fitted(size).Tappable(name, onClick);

    public static Picture CloseButton(Action? onClick, string name = "btn_Close") => IconButton(name, Discs.Close, onClick, 88);

    /// <summary>Tabs that stand in a row on the top edge of a <see cref="Well"/>. They are placed by the middle of their foot.</summary>
    public static Tabs Tabs(Action<int>? onSelect, float tabWidth, params IEnumerable<TabTitle> titles) =>
        new(Axis.Horizontal, tabWidth, titles, onSelect);

    /// <summary>Tabs that stand out of the left edge of a window or well. They are placed by the middle of their right side.</summary>
    public static Tabs SideTabs(Action<int>? onSelect, float tabWidth, params IEnumerable<TabTitle> titles) =>
        new(Axis.Vertical, tabWidth, titles, onSelect);

    /// <summary>Names any node and makes it a button: it swells under the pointer, squashes and clicks when pressed.</summary>
    public static T Tappable<T>(this T node, string name, Action? onClick) where T : Node
    {
        UIEventListener.Get(node.Named(name).With(new UIBtnANi()));
        return onClick is null ? node : node.OnTap(onClick);
    }
}
