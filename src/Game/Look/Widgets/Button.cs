namespace Zelmora.Game.Look.Widgets;

/// <summary>A long glossy button with a caption, and perhaps an icon before it and a price after it.</summary>
public sealed class Button : Node
{
    private readonly Picture face;

    internal Button(LiveText caption, Tone tone, float width, float height)
    {
        Size = new Vector2(width, height);
        var room = width - height * 0.56f;
        face = Add(Kit.Strip(Palette.Toned("Ui/button", tone), width, height));
        var content = Kit.Row(height * 0.08f,
            Icon = Kit.Icon(null, height * 0.58f).Hidden(),
            Caption = Kit.LightText(caption).Named("Text").Within(room),
            PriceIcon = Kit.Icon(null, height * 0.54f).Hidden(),
            Price = Kit.LightText("").Named("Price").Hidden());
        Add(new Squeezer(content, room).At(0, height * 0.06f));
        Tone = tone;
    }

    public Label Caption { get; }

    public Picture Icon { get; }

    public Picture PriceIcon { get; }

    public Label Price { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    /// <summary>A disabled button is grey and takes no taps. For one that is grey but still answers, set its <see cref="Tone"/>.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            UIEventListener.Get(this).Enabled = field = value;
            Repaint();
        }
    } = true;

    public Button WithIcon(string path)
    {
        (Icon.Path, Icon.Active) = (path, true);
        return this;
    }

    public Button WithPrice(string currency, LiveText price)
    {
        (PriceIcon.Path, Price.Text) = (currency, price);
        PriceIcon.Active = Price.Active = true;
        return this;
    }

    private void Repaint()
    {
        var shown = IsEnabled ? Tone : Tone.Grey;
        face.Path = Palette.Toned("Ui/button", shown);
        Caption.Style = Price.Style = Lettering.On(shown, Size.Y * 0.42f);
        Icon.IsGrey = PriceIcon.IsGrey = !IsEnabled;
    }

    /// <summary>Scales its one child down while that is wider than the room.</summary>
    private sealed class Squeezer : Node
    {
        private readonly float room;

        public Squeezer(Node child, float room)
        {
            this.room = room;
            Add(child);
        }

        protected override void OnChildrenChanged()
        {
            if (Children is [var child])
                Scale = new Vector2(Math.Min(1, room / Math.Max(child.Size.X, 1)));
        }
    }
}
