using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.RegularExpressions;
using SkiaSharp;
using Zelmora.Game.Data;
using Zelmora.Workbench.Commands;
using Zelmora.Workbench.Gallery;

namespace Zelmora.Workbench.Truth;

/// <summary>
/// Holds the game's painter to a plain one: every gallery page, brought about in a live game, is drawn by both at rest, and in the
/// middle of its panel's slide where it has one, and the drawings must agree but for smoothing.
/// </summary>
public sealed class TruthCommand : WorkbenchCommand
{
    /// <summary>A page at rest differs when more pixels than this differ: a few may fall where two smoothings part at a sharp corner.</summary>
    private const int MostDifferingPixels = 16;

    /// <summary>
    /// A sliding page differs when more than this share of its pixels differ. Its parts are laid on whole pixels as they will rest, and
    /// where two meet a seam of a pixel may open or close that the plain painter, laying them on whole pixels where they now stand, has
    /// elsewhere; a panel left out, clear or stale is a good part of the screen.
    /// </summary>
    private const float MostDifferingShareInSlide = 0.01f;

    private readonly Option<string> language = new("--language") { DefaultValueFactory = _ => "en" };
    private readonly Option<string> only = new("--only") { Description = "A regular expression that picks pages by name." };
    private readonly Option<string> output = new("--out") { Description = "A folder for both drawings of each page that differs, and where." };

    /// <summary>The pages that differ, with the most pixels that differ in any of their frames, and which frame that was.</summary>
    private readonly ConcurrentDictionary<string, (int Pixels, string Frame)> differing = [];
    private int slides;

    public TruthCommand() : base("truth", "Draws every gallery page with the game's painter and with a plain one, and compares them.")
    {
        Add(language.AcceptOnlyFromAmong("en", "zh"));
        Add(only);
        Add(output);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var pages = Discovery.All<IGalleryPages>().SelectMany(subject => subject.Pages())
            .Where(page => Regex.IsMatch(page.Name, arguments.GetValue(only) ?? "")).ToList();
        var speech = arguments.GetValue(language) == "zh" ? LanguageEnum.Chinese : LanguageEnum.English;
        var folder = arguments.GetValue(output);
        if (folder is not null)
            Directory.CreateDirectory(folder);
        var errors = OnAllCores.Run(pages, page => page.Name, page => Check(page, speech, folder));

        var worst = differing.OrderByDescending(page => page.Value.Pixels).ThenBy(page => page.Key, StringComparer.Ordinal).FirstOrDefault();
        return new Outcome(differing.IsEmpty && errors == 0, new
        {
            pages = pages.Count - errors,
            slides,
            differing = differing.Count,
            worst = worst.Key is null ? null : new { page = worst.Key, frame = worst.Value.Frame, pixels = worst.Value.Pixels },
            errors,
        });
    }

    private void Check(GalleryPage page, LanguageEnum speech, string? folder)
    {
        using var live = new LivePage(page, speech, new SKSizeI(1682, 946));
        var (game, plain) = live.Still();
        using (game)
        using (plain)
            Compare(page.Name, "at rest", game, plain, MostDifferingPixels, folder);

        if (live.Slide is var (sliding, plainSliding))
        {
            Interlocked.Increment(ref slides);
            Compare(page.Name, "sliding", sliding, plainSliding, (int)(MostDifferingShareInSlide * sliding.Width * sliding.Height), folder);
        }
    }

    private void Compare(string page, string frame, SKBitmap game, SKBitmap plain, int allowed, string? folder)
    {
        var differences = FrameComparison.Differences(game, plain);
        var count = differences.Count(differs => differs);
        if (count > 0)
            Console.Error.WriteLine($"{page} {frame}: {count} pixels differ, {allowed} allowed");
        if (count <= allowed)
            return;

        differing.AddOrUpdate(page, (count, frame), (_, before) => before.Pixels >= count ? before : (count, frame));
        Console.WriteLine($"{page} {frame}: {count} pixels differ");
        if (folder is null)
            return;

        var name = $"{page}.{frame.Replace(' ', '-')}";
        FrameComparison.Save(game, Path.Combine(folder, name + ".game.png"));
        FrameComparison.Save(plain, Path.Combine(folder, name + ".plain.png"));
        using var picture = FrameComparison.Picture(plain, differences);
        FrameComparison.Save(picture, Path.Combine(folder, name + ".differences.png"));
    }
}
