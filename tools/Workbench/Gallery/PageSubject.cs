using Zelmora.Game.Tutorial;
using Zelmora.Game.Tutorial.Masks;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>
/// Proves from pixels that what a picture is about is on it: the top dialog's panel and the page of its lit tab, or the lesson's
/// Poppy with her bubble. Each is drawn with and without it, and enough of the pixels that it covers must change; a dialog's panel
/// must also rest wholly opaque, and all of it must lie on the screen. A picture of a scene or a board has nothing to prove.
/// </summary>
public static class PageSubject
{
    /// <summary>The least share of the pixels that a subject covers that leaving it out must change.</summary>
    public const double LeastChangedShare = 0.45;

    /// <summary>How far, in pixels, a text, a button or a window may reach past the screen's edge, as a shadow does.</summary>
    private const float EdgeLeeway = 12;

    /// <summary>An opacity that counts as whole, whatever the rounding.</summary>
    private const float Opaque = 0.999f;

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

        var cover = PixelCover.Of(subject, game.App.Viewport);
        if (cover.Reach.IsEmpty)
            return "draws nothing";
        if (!cover.IsOnScreen)
            return $"lies off screen, at {cover.Reach}";
        if (cover.PixelsOffScreen > EdgeLeeway)
            return $"reaches {cover.PixelsOffScreen} pixels off screen, at {cover.Reach}";

        var area = cover.ReachOnScreen;
        using var with = game.DrawPlain(area);
        using var without = game.DrawPlain(area, leftOut: subject);
        var share = cover.ChangedShare(with, without);
        return share < LeastChangedShare ? $"changes only {share:P0} of the pixels it covers, in {area}" : null;
    }
}
