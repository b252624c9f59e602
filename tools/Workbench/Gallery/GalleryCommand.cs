/*
 * Collects the pages of all subjects, draws them in parallel, each in a game of its own, and turns
 * the findings into one outcome. Draw arranges a page, saves its picture, compares it with the
 * look lock and inspects the game for faults. The findings gather in shared fields that the
 * parallel draws write to, and Run reads them only after all pages are done. When approving, Run
 * then writes the looks to the lock and draws the change sheets.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.RegularExpressions;
using SkiaSharp;
using Zelmora.Game.Data;
using Zelmora.Workbench.Commands;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>
/// Draws every screen of the game into a folder, and reports pages whose dialog, tab or lesson is not on the picture, pages whose look
/// differs from the look lock, missing resources and texts that do not fit.
/// </summary>
public sealed class GalleryCommand : WorkbenchCommand
{
    private readonly Argument<string> folder = new("DIR");
    private readonly Option<string> language = new("--language") { DefaultValueFactory = _ => "en" };
    private readonly Option<string> only = new("--only") { Description = "A regular expression that picks pages by name." };
    private readonly Option<string> size = new("--size") { Description = "Pixels, as WIDTHxHEIGHT.", DefaultValueFactory = _ => LookLock.Size };
    private readonly Option<bool> approve = new("--approve")
    {
        Description = "Takes the look of the pages drawn into the look lock, and draws sheets of what changed into DIR.",
    };

    /// <summary>
    /// Used as a set of paths, so that a resource missing on many pages is reported and counted
    /// once.
    /// </summary>
    private readonly ConcurrentDictionary<string, bool> missingResources = [];
    private readonly ConcurrentDictionary<string, string> unseen = [];
    /// <summary>
    /// The look of each page that was compared, changed or not; Approve takes them all.
    /// </summary>
    private readonly ConcurrentDictionary<string, Fingerprint> looks = [];
    /// <summary>
    /// Each change owns a small picture, which Run disposes of at the end.
    /// </summary>
    private readonly ConcurrentBag<LookChange> changes = [];
    private int overflowing;

    public GalleryCommand() : base("gallery", "A PNG of every scene, dialog, board and tutorial step, each checked against its approved look.")
    {
        Add(folder);
        Add(language.AcceptOnlyFromAmong("en", "zh"));
        Add(only);
        Add(size);
        Add(approve);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        // The expression matches anywhere in a name, so "join" picks both "club-join" and
        // "club-join-empty". Without --only the pattern is empty and matches every page.
        var pages = Discovery.All<IGalleryPages>().SelectMany(subject => subject.Pages())
            .Where(page => Regex.IsMatch(page.Name, arguments.GetValue(only) ?? "")).ToList();
        var (speech, isApproving) = (arguments.GetRequiredValue(language), arguments.GetValue(approve));
        // Compared as text, so the size has to be written just as the lock writes it.
        var isLocked = arguments.GetRequiredValue(size) == LookLock.Size;
        if (isApproving && !isLocked)
            throw new ArgumentException($"The look lock holds pages at {LookLock.Size}, so only pictures of that size can be approved.");

        // At another size the pictures cannot be held to the lock.
        var look = isLocked ? LookLock.OfProject(HeadlessGame.Content.Directory) : null;
        // There are two kinds of null here: no function means that the page is not held to the
        // lock at all, while a function that answers null means that the lock has no look for it
        // yet, which counts as a change.
        var errors = OnAllCores.Run(pages, page => page.Name, page => Draw(page, arguments, look is null ? null : () => look.Find(speech, page.Name)));
        if (isApproving)
            Approve(look!, speech, arguments.GetValue(only) is null, arguments.GetRequiredValue(folder));
        // Only now, because the sheets drawn by Approve still need these pictures.
        foreach (var change in changes)
            change.Picture.Dispose();

        // Changes that have just been approved do not make the run fail; the other findings still
        // do.
        var changed = isApproving ? 0 : changes.Count;
        return new Outcome(unseen.IsEmpty && changed == 0 && missingResources.IsEmpty && overflowing == 0 && errors == 0, new
        {
            pictures = pages.Count - errors,
            missing = unseen.Count,
            changed,
            missingResources = missingResources.Count,
            overflowing,
            errors,
        });
    }

    /// <param name="approved">The page's look in the lock, if it is held to the lock.</param>
    private void Draw(GalleryPage page, ParseResult arguments, Func<Fingerprint?>? approved)
    {
        // Only the language is replaced; the rest of the page's setup, such as its club server,
        // stays.
        using var game = new HeadlessGame(page.Setup with
        {
            Language = arguments.GetValue(language) == "zh" ? LanguageEnum.Chinese : LanguageEnum.English,
        });
        // "1280x720" becomes 1280 and 720. Text that is not a number throws.
        var pixels = Array.ConvertAll(arguments.GetRequiredValue(size).Split('x'), int.Parse);
        game.App.Viewport.Resize(pixels[0], pixels[1]);
        page.Arrange(game);
        using var picture = Shoot(game, Path.Combine(arguments.GetRequiredValue(folder), page.Name + ".png"));
        if (approved is not null)
            Compare(page, picture, approved());
        if (PageSubject.WhyUnseen(game) is { } why && unseen.TryAdd(page.Name, why))
            Console.WriteLine($"{page.Name}: missing: {why}");
        Inspect(page, game);
    }

    /// <summary>Draws the game as the player sees it into a PNG file, and answers its pixels.</summary>
    private static SKBitmap Shoot(HeadlessGame game, string file)
    {
        var size = game.App.Viewport.PixelSize;
        // Four bytes a pixel with red first, the layout that Fingerprint.Of reads.
        var picture = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The canvas is closed before the pixels are encoded, so that all drawing has reached
        // them.
        using (var canvas = new SKCanvas(picture))
            game.App.Draw(canvas);
        using var png = picture.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png!.AsSpan());
        return picture;
    }

    private void Compare(GalleryPage page, SKBitmap picture, Fingerprint? approved)
    {
        // Stored before the early return, so that looks also holds the unchanged pages. KeepOnly
        // would otherwise get a set without them.
        var fingerprint = looks[page.Name] = Fingerprint.Of(picture);
        // The leeway is inclusive: a distance of 4 passes, 5 is a change.
        if (approved is not null && approved.IsCloseTo(fingerprint))
            return;

        // The change keeps a shrunken copy, since Draw disposes of the full picture as soon as the
        // page is done.
        var change = new LookChange(page.Name, approved, fingerprint, ChangeSheet.Tile(picture));
        changes.Add(change);
        Console.WriteLine($"{page.Name}: {change.Describe()}");
    }

    private void Approve(LookLock look, string speech, bool isEveryPage, string sheets)
    {
        foreach (var (page, fingerprint) in looks)
            look.Approve(speech, page, fingerprint);
        // Under a filter, looks holds only the picked pages, so the lock may be trimmed to it only
        // when every page was asked for.
        if (isEveryPage)
            look.KeepOnly(speech, looks.Keys.ToHashSet());
        look.Write();

        var fonts = Path.Combine(HeadlessGame.Content.Directory, "Fonts", "NotoSansSC-Bold.ttf");
        foreach (var sheet in ChangeSheet.Write([.. changes], sheets, $"look-changes-{speech}", fonts))
            Console.WriteLine($"What changed: {sheet}");
    }

    private void Inspect(GalleryPage page, HeadlessGame game)
    {
        // TryAdd lets a path through only the first time, so the page named in the message is
        // whichever reached it first.
        foreach (var path in game.App.Diagnostics.MissingResources.Where(path => missingResources.TryAdd(path, true)))
            Console.WriteLine($"{page.Name}: missing resource {path}");

        foreach (var label in game.Visible.OfType<Label>().Where(label => label.Overflows))
        {
            // Pages are drawn at the same time, so a plain increment could lose counts. Unlike
            // resources, labels are counted again on each page where they overflow.
            Interlocked.Increment(ref overflowing);
            Console.WriteLine($"{page.Name}: \"{label.ShownText}\" overflows {label.TreePath}");
        }
    }
}
