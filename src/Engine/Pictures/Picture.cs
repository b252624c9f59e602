using SkiaSharp;

namespace Zelmora.Engine.Pictures;

/// <summary>How a <see cref="Picture.FillAmount"/> below 1 cuts a picture.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>A nine-slice that is drawn shorter instead of being cut, so that a bar keeps its round end.</summary>
    Stretch,

    /// <summary>A sector that grows clockwise from the top.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>
/// A node that shows a picture, stretched over its rectangle (as a nine-slice if the file has margins).
/// It takes each picture's own size, unless it has been given a size or a box to fit.
/// </summary>
public class Picture : Node
{
    private Stillness stillness;
    private RadialFill? radialFill;
    private Vector2 takenSize;

    /// <param name="path">"Folder/name" under content/Art, or "Folder/name#group" for one named group of the file.</param>
    public Picture(string? path = null) => Path = path;

    public string? Path
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            var app = App.Current;
            Source = value is null ? null : app.Content.FindPicture(value);
            if (Source is not null)
                app.Pictures.Preload(Source);
            else if (value is not null)
                app.Diagnostics.ReportMissing(value);

            if (Size == takenSize)
                SetNativeSize();
        }
    }

    public PictureSource? Source { get; private set; }

    /// <summary>A box that every picture shown here is scaled to fit, keeping its proportions.</summary>
    public Vector2? FitBox
    {
        get;
        set
        {
            field = value;
            SetNativeSize();
        }
    }

    public Colour Tint { get; set; } = Colour.White;

    public bool IsGrey { get; set; }

    /// <summary>Whether the picture adds its light to what is behind it.</summary>
    public bool IsAdditive { get; set; }

    public float FillAmount { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>How large the fixed margins of a nine-slice are drawn.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>Taps pass through wherever the picture is less opaque than this.</summary>
    public float HitThreshold { get; set; }

    /// <summary>How far inside its edges, in units, the picture is wholly opaque; what it hides there is not drawn. Null for none.</summary>
    public float? OpaqueInset { get; set; }

    protected internal override bool DrawsWithinBounds => true;

    public Picture Fitted(float width, float height)
    {
        FitBox = new Vector2(width, height);
        return this;
    }

    public Picture Fitted(float side) => Fitted(side, side);

    public Picture Tinted(Colour tint)
    {
        Tint = tint;
        return this;
    }

    public void SetNativeSize()
    {
        if (Source is not null)
            Size = takenSize = Source.Size * (FitBox is { } box ? Math.Min(box.X / Source.Size.X, box.Y / Source.Size.Y) : 1);
    }

    public Tween FillTo(float amount, float duration) => this.TweenTo(() => FillAmount, value => FillAmount = value, amount, duration);

    public Tween TintTo(Colour tint, float duration) =>
        new ValueTween<Colour>(this, duration, () => Tint, (from, t) => Tint = from.Mix(tint, t));

    public override bool Contains(Vector2 local) => base.Contains(local) && (HitThreshold <= 0 || Source is null
        || Source.AlphaAt(new Vector2(local.X - Bounds.Min.X, Bounds.Max.Y - local.Y) / Size * Source.Size) >= HitThreshold);

    protected internal override int? Appearance(Painter painter)
    {
        if (Source is null || FillAmount <= 0 || Size.X <= 0 || Size.Y <= 0)
            return DrawsNothing;

        // Added light does not add up in pixels of its own, and a picture not yet ready will change.
        if (IsAdditive)
            return null;

        var pictures = painter.App.Pictures;
        var raster = pictures.Get(Source, Placement(painter).PixelScale, keepsScale: true);
        painter.HasPendingParts |= raster is null || pictures.IsComing(Source);
        if (raster is null)
            return null;

        return Drawn(HashCode.Combine(raster, Tint, IsGrey, FillAmount, FillMode, Size, SliceScale));
    }

    protected internal override void Draw(Painter painter)
    {
        var area = Painter.Flip(Bounds);
        if (Source is null || FillAmount <= 0 || Size.X <= 0 || Size.Y <= 0 || !painter.IsVisible(area))
            return;

        var (isSliced, stretch, toPixels, pixelScale) = Placement(painter);
        var (keepsScale, isAtRest) = stillness.Observe(painter, toPixels);
        if (painter.RasterOf(Source, pixelScale, keepsScale) is not { } raster)
            return;

        var paint = painter.ForImage(Tint, IsGrey, IsAdditive);
        if (FillAmount < 1 && FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            painter.Place(toPixels);
            (radialFill ??= new RadialFill()).Draw(painter, raster, Source.Size, FillMode == FillMode.Clockwise ? FillAmount : -FillAmount, paint);
            return;
        }

        var isCut = FillAmount < 1 && FillMode != FillMode.Stretch;
        if (isCut)
            ClipToFill(painter, area);
        else if (FillAmount < 1)
            area.Right = float.Lerp(area.Left + Math.Min(area.Width, area.Height), area.Right, FillAmount);
        if (isSliced)
            NineSlice.Draw(painter, raster, Source, area, stretch.X, paint);
        else
            raster.Draw(painter, toPixels, paint, isAtRest);
        if (isCut)
            painter.Canvas.Restore();
    }

    protected override void OnDestroyed() => radialFill?.Dispose();

    /// <summary>How the picture is laid on the screen: as a nine-slice or not, stretched how far, and at how many pixels to a unit of it.</summary>
    private (bool IsSliced, Vector2 Stretch, Matrix3x2 ToPixels, float PixelScale) Placement(Painter painter)
    {
        var area = Painter.Flip(Bounds);
        var isSliced = Source!.Slice is not null && Size != takenSize;
        var stretch = isSliced ? new Vector2(NineSlice.MarginScale(Source, Size, SliceScale)) : Size / Source.Size;
        var toPixels = new Matrix3x2(stretch.X, 0, 0, stretch.Y, area.Left, area.Top) * painter.Matrix;
        var pixelScale = painter.PixelScale * stretch;
        return (isSliced, stretch, toPixels, Math.Min(pixelScale.X, pixelScale.Y));
    }

    /// <summary>The whole pixels that the picture covers opaque as it now stands, if it is shown whole, upright and unclipped.</summary>
    internal Rect? OpaquePixels(in Matrix3x2 canvasToPixels)
    {
        if (OpaqueInset is not { } inset || !IsActiveInTree || WorldAlpha < 1 || Tint.A < byte.MaxValue || IsAdditive || FillAmount < 1)
            return null;

        var toPixels = WorldMatrix * canvasToPixels;
        if (toPixels.M12 != 0 || toPixels.M21 != 0)
            return null;

        for (var ancestor = Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.ClipsChildren)
                return null;
        }

        var opaque = new Rect(Bounds.Min + new Vector2(inset), Bounds.Max - new Vector2(inset));
        if (opaque.Size is not { X: > 0, Y: > 0 })
            return null;

        var pixels = opaque.Transformed(toPixels);
        return new Rect(new Vector2(MathF.Ceiling(pixels.Min.X), MathF.Ceiling(pixels.Min.Y)), new Vector2(MathF.Floor(pixels.Max.X), MathF.Floor(pixels.Max.Y)));
    }

    private void ClipToFill(Painter painter, SKRect area)
    {
        painter.Canvas.Save();
        painter.Place();
        painter.Canvas.ClipRect(FillMode == FillMode.FromLeft
            ? area with { Right = area.Left + area.Width * FillAmount }
            : area with { Top = area.Bottom - area.Height * FillAmount });
    }
}
