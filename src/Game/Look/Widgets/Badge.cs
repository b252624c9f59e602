namespace Zelmora.Game.Look.Widgets;

/// <summary>A red spot with a count or a "!", which widens with its text and hides when it has none.</summary>
public sealed class Badge : Picture
{
    private const float Side = 44;

    private readonly Label label;

    internal Badge() : base("Ui/badge")
    {
        Name = "Badge";
        label = Add(Kit.LightText("", 24, Tone.Coral).Named("Text").At(0, 2));
    }

    public string Text
    {
        get => label.ShownText;
        set
        {
            label.Text = value;
            Size = new Vector2(Math.Max(Side, label.Size.X + 24), Side);
            Active = value != "";
        }
    }

    /// <summary>Shows a count, or nothing for none.</summary>
    public void Show(int count) => Text = count > 0 ? $"{count}" : "";

    /// <summary>Shows a "!" or nothing.</summary>
    public void Show(bool needsAttention) => Text = needsAttention ? "!" : "";
}
