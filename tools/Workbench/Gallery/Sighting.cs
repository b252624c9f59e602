using SkiaSharp;
using Zelmora.Game.Tutorial;
using Zelmora.Game.Tutorial.Masks;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>
/// Proves from pixels that what a picture is about is on it: the top dialog's panel and the page of its lit tab, or the lesson's
/// Poppy with her bubble. Each is drawn with and without it, and enough of the pixels that it covers must change; a dialog's panel
/// must also rest wholly opaque, and all of it must lie on the screen. A picture of a scene or a board has nothing to prove.
/// </summary>
public static class Sighting
{
    /// <summary>The least share of the pixels that a subject covers that leaving it out must change.</summary>
    public const double LeastChangedShare = 0.45;

    /// <summary>How far, in pixels, a text, a button or a window may reach past the screen's edge, as a shadow does.</summary>
    private const float EdgeLeeway = 12;

    /// <summary>A pixel counts as changed when a channel moves by more than this, so that faint shadows do not count.</summary>
    private const int ChannelLeeway = 8;

    /// <summary>An opacity that counts as whole, whatever the rounding.</summary>
    private const float Opaque = 0.999f;

    /// <summary>Parts that fade below this in their subject are not taken as what it covers.</summary>
    private const float FaintestAlpha = 0.05f;

    /// <summary>Why the picture's subject is not on it; null if it is there, or if the picture has none.</summary>
    public static string? WhyUnseen(HeadlessGame game)
    {
        foreach (var (subject, what, mustBeOpaque) in SubjectsOf(game.App))
        {
            if (WhyUnseen(game, subject, mustBeOpaque) is { } why)
                return $"{what} {why}";
        }

        // Those beneath may be covered, but none rests faded.
        foreach (var dialog in OpenDialogs(game.App).SkipLast(1).Where(dialog => dialog is not NewPlayerDialog))
        {
            if (PanelOf(dialog) is { IsActiveInTree: true, WorldAlpha: < Opaque and var alpha })
                return $"the panel of {dialog.GetType().Name}, beneath, rests at opacity {alpha:0.###}";
        }

        return null;
    }

    /// <summary>What the top dialog shows, which a lesson's overlay is unless it stands aside or is between steps.</summary>
    public static IEnumerable<(Node Subject, string What, bool MustBeOpaque)> SubjectsOf(App app)
    {
        if (OpenDialogs(app) is not [.., var top])
            yield break;

        var name = top.GetType().Name;
        if (top is NewPlayerDialog)
        {
            yield return (top.Node.Descendants().First(node => node is GuideTip), $"the lesson's panel of {name}", true);
            yield break;
        }

        if (PanelOf(top) is not { } panel)
            yield break;

        yield return (panel, $"the panel of {name}", true);
        foreach (var tabs in panel.Descendants().OfType<Tabs>().Where(tabs => tabs.IsActiveInTree && tabs.Page is not null))
            yield return (tabs.Page!, $"the page of tab {tabs.Selected} of {name}", false);
    }

    /// <summary>The pixels that a subject's drawn parts cover, one flag for each pixel of the screen; null if it draws nothing.</summary>
    /// <param name="reach">The bounds of its texts, buttons and windows, which must lie on the screen; glows and rays may spill over.</param>
    public static bool[]? Coverage(Node subject, Viewport viewport, out SKRectI reach)
    {
        var (width, height) = (viewport.PixelSize.Width, viewport.PixelSize.Height);
        var covered = new bool[width * height];
        var screen = new Rect(Vector2.Zero, new Vector2(width, height));
        Rect? all = null, essential = null;
        foreach (var (pixels, isEssential) in DrawnParts(subject, 1, null, viewport.CanvasToPixels))
        {
            all = all?.Union(pixels) ?? pixels;
            if (isEssential)
                essential = essential?.Union(pixels) ?? pixels;
            var (left, top) = ((int)MathF.Max(pixels.Min.X, 0), (int)MathF.Max(pixels.Min.Y, 0));
            var (right, bottom) = ((int)MathF.Min(MathF.Ceiling(pixels.Max.X), width), (int)MathF.Min(MathF.Ceiling(pixels.Max.Y), height));
            for (var y = top; y < bottom; y++)
                covered.AsSpan(y * width + left, Math.Max(right - left, 0)).Fill(true);
        }

        reach = (essential ?? all) is { } bounds
            ? new SKRectI((int)MathF.Floor(bounds.Min.X), (int)MathF.Floor(bounds.Min.Y), (int)MathF.Ceiling(bounds.Max.X), (int)MathF.Ceiling(bounds.Max.Y))
            : SKRectI.Empty;
        return all is { } drawn && drawn.Overlaps(screen) ? covered : null;
    }

    /// <summary>The open dialogs, bottom to top, but for a lesson that stands aside or is between steps and so shows nothing.</summary>
    private static List<Dialog> OpenDialogs(App app) =>
    [
        .. app.Root.Children.Index()
            .Select(entry => (entry.Index, Dialog: entry.Item.GetComponent<Dialog>()))
            .Where(entry => entry.Dialog is { isClosed: false } && !(entry.Dialog is NewPlayerDialog lesson && IsIdle(lesson)))
            .OrderBy(entry => entry.Dialog!.Node.SortOrder ?? 0).ThenBy(entry => entry.Index)
            .Select(entry => entry.Dialog!),
    ];

    /// <summary>A dialog's panel, or what it has added over its panel, as a page of help, which is then what it shows.</summary>
    private static Node? PanelOf(Dialog dialog)
    {
        var layers = dialog.Node.Children.Where(node => node.Name != "Background").ToList();
        return layers.LastOrDefault(node => node.Active) ?? layers.FirstOrDefault();
    }

    private static bool IsIdle(NewPlayerDialog lesson) => lesson.IsStandingAside || lesson.Step is null;

    private static string? WhyUnseen(HeadlessGame game, Node subject, bool mustBeOpaque)
    {
        if (!subject.IsActiveInTree)
            return "is hidden";
        if (mustBeOpaque && subject.WorldAlpha < Opaque)
            return $"rests at opacity {subject.WorldAlpha:0.###}";

        var viewport = game.App.Viewport;
        if (Coverage(subject, viewport, out var reach) is not { } covered)
            return reach.IsEmpty ? "draws nothing" : $"lies off screen, at {reach}";

        var (width, height) = (viewport.PixelSize.Width, viewport.PixelSize.Height);
        var past = Math.Max(Math.Max(-reach.Left, -reach.Top), Math.Max(reach.Right - width, reach.Bottom - height));
        if (past > EdgeLeeway)
            return $"reaches {past} pixels off screen, at {reach}";

        var area = SKRectI.Intersect(reach, new SKRectI(0, 0, width, height));
        using var with = game.DrawPlain(area);
        using var without = game.DrawPlain(area, leftOut: subject);
        var share = ChangedShare(with, without, covered, area);
        return share < LeastChangedShare ? $"changes only {share:P0} of the pixels it covers, in {area}" : null;
    }

    /// <summary>The share of the covered pixels within the area that differ between two pictures of the screen.</summary>
    public static double ChangedShare(SKBitmap one, SKBitmap other, bool[] covered, SKRectI area)
    {
        ReadOnlySpan<byte> first = one.GetPixelSpan(), second = other.GetPixelSpan();
        var width = one.Width;
        var (changed, counted) = (0, 0);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var pixel = y * width + x;
                if (!covered[pixel])
                    continue;

                counted++;
                for (var channel = pixel * 4; channel < pixel * 4 + 4; channel++)
                {
                    if (Math.Abs(first[channel] - second[channel]) > ChannelLeeway)
                    {
                        changed++;
                        break;
                    }
                }
            }
        }

        return counted == 0 ? 0 : (double)changed / counted;
    }

    /// <summary>
    /// The pixel bounds of the parts of a subtree that draw and show, each cut to the clips of the nodes around it, and whether it is
    /// a text, a button or a window, which the player must see whole.
    /// </summary>
    private static IEnumerable<(Rect Pixels, bool IsEssential)> DrawnParts(Node node, float alpha, Rect? clip, Matrix3x2 canvasToPixels)
    {
        var pixels = node.WorldBounds.Transformed(canvasToPixels);
        if (clip is { } outer)
            pixels = new Rect(Vector2.Max(pixels.Min, outer.Min), Vector2.Min(pixels.Max, outer.Max));
        if (node is Picture or Label or ColourBlock && pixels.Size is { X: > 0, Y: > 0 })
            yield return (pixels, node is Label || node.IsTapTarget || node is Picture { OpaqueInset: not null });

        var inner = node.ClipsChildren ? pixels : clip;
        foreach (var child in node.Children)
        {
            if (child.Active && alpha * child.Alpha >= FaintestAlpha)
            {
                foreach (var part in DrawnParts(child, alpha * child.Alpha, inner, canvasToPixels))
                    yield return part;
            }
        }
    }
}
