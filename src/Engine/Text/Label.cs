using System.Globalization;

namespace Zelmora.Engine.Text;

/// <summary>A node that shows plain text and takes its size. Given a box, the text shrinks to fit it, wrapping first if told to.</summary>
public sealed class Label : Node
{
    /// <summary>Text is not shrunk below this share of its style's size; what is still too large <see cref="Overflows"/>.</summary>
    private const float SmallestShare = 0.6f;

    private const float ShrinkStep = 0.96f;

    private readonly TextLayout layout = new();
    private LiveText text;
    private TextStyle style;
    private TextAlign align;
    private Vector2 box = new(float.PositiveInfinity);
    private bool wraps;
    private Raster? raster;
    private (Task<Raster> Work, float Scale)? prepared;
    private Stillness stillness;

    public Label(LiveText text, TextStyle style)
    {
        (this.text, this.style) = (text, style);
        Refresh(force: true);
    }

    public LiveText Text
    {
        get => text;
        set
        {
            text = value;
            Refresh(force: false);
        }
    }

    public TextStyle Style
    {
        get => style;
        set
        {
            var isChanged = style != value;
            style = value;
            Refresh(isChanged);
        }
    }

    /// <summary>The text as it reads now.</summary>
    public string ShownText { get; private set; } = "";

    /// <summary>Whether the text sticks out of its box even at the smallest size.</summary>
    public bool Overflows => Size.X > box.X + 0.5f || Size.Y > box.Y + 0.5f;

    /// <summary>How many characters are drawn; the rest keep their room.</summary>
    public int VisibleCharacters
    {
        get;
        set
        {
            if (field != value)
                DropRaster();
            field = value;
        }
    } = int.MaxValue;

    /// <summary>Looks up every live text of the running game again.</summary>
    public static void RefreshAll()
    {
        foreach (var label in App.Current.Root.Descendants().OfType<Label>().ToList())
            label.Refresh(force: false);
    }

    /// <summary>Prepares every label under a node, hidden ones included; see <see cref="Prepare"/>.</summary>
    public static void PrepareAll(Node under)
    {
        foreach (var label in under.Descendants().OfType<Label>())
            label.Prepare();
    }

    /// <summary>Keeps the text within a width, on one line, by shrinking it.</summary>
    public Label Within(float width, float height = float.PositiveInfinity) => Boxed(width, height, wrap: false);

    /// <summary>Wraps the text at a width, and shrinks it if it is then too high.</summary>
    public Label Wrapped(float width, float height = float.PositiveInfinity) => Boxed(width, height, wrap: true);

    /// <summary>Aligns the lines, and makes that side the one that the label is placed by.</summary>
    public Label Aligned(TextAlign side)
    {
        align = side;
        Pivot = Pivot with { X = side switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f } };
        Refresh(force: true);
        return this;
    }

    /// <summary>Counts from one number to another.</summary>
    public Tween CountTo(int from, int to, float duration, Func<int, string>? format = null) => this.Animate(duration, t =>
    {
        var value = (int)Math.Round(double.Lerp(from, to, t));
        Text = format?.Invoke(value) ?? value.ToString(CultureInfo.InvariantCulture);
    });

    /// <summary>Shows a text one character after another.</summary>
    public Tween TypeOut(LiveText newText, float duration)
    {
        (Text, VisibleCharacters) = (newText, 0);
        return this.Animate(duration, t => VisibleCharacters = t >= 1 ? int.MaxValue : (int)(t * layout.Glyphs.Count)).Eased(Ease.Linear);
    }

    /// <summary>
    /// Starts drawing the text in the background at the scale at which it stands now, hidden or not, so that its first frame on screen
    /// need not. A label that shows at another scale, or changes first, draws as ever.
    /// </summary>
    public void Prepare()
    {
        var app = App.Current;
        if (!app.Options.IsLive || ShownText == "" || raster is not null || prepared is not null)
            return;

        var toPixels = WorldMatrix * app.Viewport.CanvasToPixels;
        var scale = Math.Max(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));
        if (scale <= 0)
            return;

        var rasteriser = new TextRasteriser(layout.Copy(), style, align, VisibleCharacters);
        prepared = (app.Pictures.Rasterise(() => rasteriser.Draw(scale)), scale);
    }

    /// <summary>The middle of the gap before a character, in the label's own space.</summary>
    internal Vector2 CaretPosition(int character)
    {
        var line = Math.Max(0, layout.Lines.FindLastIndex(each => each.Start <= character));
        var x = layout.IndentOf(line, align) + layout.WidthOf(layout.Lines[line].Start, Math.Min(character, layout.Glyphs.Count));
        return new Vector2(Bounds.Min.X + x, Bounds.Max.Y - (line + 0.5f) * layout.FontSize * style.LineHeight);
    }

    /// <summary>Room for the outline and the shadow around the letters.</summary>
    protected internal override Rect Reach => Bounds.Inflated(layout.FontSize / 2);

    protected internal override int? Appearance(Painter painter)
    {
        if (ShownText == "")
            return DrawsNothing;

        // A text being drawn in the background will be shown once it is ready.
        if (prepared is { Work.IsCompleted: false })
        {
            painter.HasPendingParts = true;
            return null;
        }

        return Drawn(HashCode.Combine(ShownText, style, align, VisibleCharacters, Size, layout.FontSize));
    }

    protected internal override void Draw(Painter painter)
    {
        var area = Painter.Flip(Bounds);
        if (ShownText == "" || !painter.IsVisible(area))
            return;

        var toPixels = Matrix3x2.CreateTranslation(area.Left, area.Top) * painter.Matrix;
        var scale = Math.Max(painter.PixelScale.X, painter.PixelScale.Y);
        var (keepsScale, isAtRest) = stillness.Observe(painter, toPixels);
        if (painter.IsPlain && !keepsScale && raster is not null)
        {
            // Growing or shrinking, a text is shown from the pixels it has, drawn at another scale.
            raster.Draw(painter, toPixels, painter.ForImage(Colour.White), isAtRest);
            return;
        }

        if (painter.IsPlain)
        {
            // A plain painter draws the text afresh at the scale it stands at, and leaves the label's own pixels as they were.
            using var plain = new TextRasteriser(layout, style, align, VisibleCharacters).Draw(scale);
            plain.Draw(painter, toPixels, painter.ForImage(Colour.White), isAtRest);
            return;
        }

        if (raster is null && TakePrepared(scale) is { } ready)
            (raster = ready).MoveTo(painter.App.Pictures.Gpu);
        if (raster is null || (keepsScale && !IsSharpAt(raster, scale)))
        {
            DropRaster();
            var wanted = keepsScale ? scale : Math.Max(scale, painter.App.Viewport.Scale);
            raster = new TextRasteriser(layout, style, align, VisibleCharacters).Draw(wanted);
            raster.MoveTo(painter.App.Pictures.Gpu);
        }

        raster.Draw(painter, toPixels, painter.ForImage(Colour.White), isAtRest);
    }

    protected override void OnDestroyed() => DropRaster();

    private Label Boxed(float width, float height, bool wrap)
    {
        (box, wraps) = (new Vector2(width, height), wrap);
        Refresh(force: true);
        return this;
    }

    private void Refresh(bool force)
    {
        var current = text.ToString();
        if (current == ShownText && !force)
            return;

        ShownText = current;
        layout.Read(current, App.Current.Content.Fonts);
        for (var share = 1f; ; share *= ShrinkStep)
        {
            layout.Break(style.Size * share, style.LineHeight, wraps ? box.X : float.PositiveInfinity);
            if ((layout.Size.X <= box.X && layout.Size.Y <= box.Y) || share <= SmallestShare)
                break;
        }

        DropRaster();
        Size = layout.Size;
    }

    private static bool IsSharpAt(Raster raster, float scale) => Math.Abs(raster.Scale / scale - 1) <= 0.001f;

    /// <summary>The raster drawn in the background, if it is ready and of this scale; it is let go in any case.</summary>
    private Raster? TakePrepared(float scale)
    {
        if (prepared is not var (work, preparedScale))
            return null;

        prepared = null;
        if (work.IsCompletedSuccessfully && Math.Abs(preparedScale / scale - 1) <= 0.001f)
            return work.Result;

        work.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        return null;
    }

    private void DropRaster()
    {
        raster?.Dispose();
        raster = null;
        if (prepared is not null)
            TakePrepared(float.NaN);
    }
}
