namespace Zelmora.Game.Look.Widgets;

/// <summary>A progress bar in its groove, with a caption that is empty until it is given a text.</summary>
public sealed class Bar : Slider
{
    internal Bar(float width, float height, Tone tone) : base(Kit.Strip(FillPicture(tone), width - height / 6, height * 5 / 6))
    {
        Size = new Vector2(width, height);
        Fill.FillMode = FillMode.Stretch;
        Add(Kit.Strip("Ui/bar-track", width, height).Anchored(Spot.Centre));
        Add(Fill.Anchored(Spot.Centre));
        Caption = Add(Kit.LightText("", height * 0.68f).Named("Text").Within(width - height).Anchored(Spot.Centre, 0, 1));
    }

    public Label Caption { get; }

    public void Recolour(Tone tone) => Fill.Path = FillPicture(tone);

    /// <summary>Fills the bar so far and captions it "3 / 10".</summary>
    public Bar Showing(int count, int total)
    {
        Value = (float)count / total;
        Caption.Text = $"{count} / {total}";
        return this;
    }

    private static string FillPicture(Tone tone) => tone == Tone.Coral ? "Ui/bar-red" : Palette.Toned("Ui/bar", tone);
}
