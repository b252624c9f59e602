using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.RegularExpressions;
using Zelmora.Game.Data;
using Zelmora.Workbench.Commands;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>Draws every screen of the game into a folder, and reports missing resources and texts that do not fit.</summary>
public sealed class GalleryCommand : WorkbenchCommand
{
    private readonly Argument<string> folder = new("DIR");
    private readonly Option<string> language = new("--language") { DefaultValueFactory = _ => "en" };
    private readonly Option<string> only = new("--only") { Description = "A regular expression that picks pages by name." };
    private readonly Option<string> size = new("--size") { Description = "Pixels, as WIDTHxHEIGHT.", DefaultValueFactory = _ => "1682x946" };

    private readonly ConcurrentDictionary<string, bool> missing = [];
    private int overflowing;

    public GalleryCommand() : base("gallery", "A PNG of every scene, dialog, board and tutorial step.")
    {
        Add(folder);
        Add(language.AcceptOnlyFromAmong("en", "zh"));
        Add(only);
        Add(size);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var pages = Discovery.All<IGalleryPages>().SelectMany(subject => subject.Pages())
            .Where(page => Regex.IsMatch(page.Name, arguments.GetValue(only) ?? "")).ToList();
        var errors = OnAllCores.Run(pages, page => page.Name, page => Draw(page, arguments));

        return new Outcome(missing.IsEmpty && overflowing == 0 && errors == 0,
            new { pictures = pages.Count - errors, missing = missing.Count, overflowing, errors });
    }

    private void Draw(GalleryPage page, ParseResult arguments)
    {
        using var game = new HeadlessGame(page.Setup with
        {
            Language = arguments.GetValue(language) == "zh" ? LanguageEnum.Chinese : LanguageEnum.English,
        });
        var pixels = Array.ConvertAll(arguments.GetRequiredValue(size).Split('x'), int.Parse);
        game.App.Viewport.Resize(pixels[0], pixels[1]);
        page.Arrange(game);
        game.Shot(Path.Combine(arguments.GetRequiredValue(folder), page.Name + ".png"));
        Inspect(page, game);
    }

    private void Inspect(GalleryPage page, HeadlessGame game)
    {
        foreach (var path in game.App.Diagnostics.MissingResources.Where(path => missing.TryAdd(path, true)))
            Console.WriteLine($"{page.Name}: missing {path}");

        foreach (var label in game.Visible.OfType<Label>().Where(label => label.Overflows))
        {
            Interlocked.Increment(ref overflowing);
            Console.WriteLine($"{page.Name}: \"{label.ShownText}\" overflows {label.TreePath}");
        }
    }
}
