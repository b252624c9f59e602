/*
 * Checks the tools that photograph the game's pages and compare them with approved looks. One test
 * spoils an open dialog and expects WhyUnseen to say why it cannot be seen, another measures how
 * much change a fingerprint tolerates, and the last writes approved fingerprints to a lock file
 * and reads them back. The pictures are drawn here, so the size of each difference is known
 * exactly.
 */
using SkiaSharp;
using Zelmora.Game.Menu.Upgrades;
using Zelmora.Workbench.Gallery;

namespace Zelmora.Tests.Workbench;

public sealed class GalleryTests
{
    /// <summary>
    /// Each row holds a name, the harm done to the panel and a part of the expected reason; null
    /// means that the dialog must count as seen.
    /// </summary>
    public static TheoryData<string, Action<Node, HeadlessGame>, string?> Faults => new()
    {
        { "at rest", (_, _) => { }, null },
        { "clear", (panel, _) => panel.Alpha = 0, "the panel of SynthesizeDialog rests at opacity 0" },
        { "half faded", (panel, _) => panel.Alpha = 0.5f, "rests at opacity 0.5" },
        { "covered", (_, game) => game.App.Root.Add(new ColourBlock("#204080") { SortOrder = 100 }.Filling()), "changes only" },
        { "off screen", (panel, _) => panel.X = 2000, "lies off screen" },
        { "half off screen", (panel, _) => panel.Y = 300, "pixels off screen" },
        { "a clear page", (panel, _) => panel.Descendants().OfType<Tabs>().Single().Page!.Alpha = 0, "the page of tab 0 of SynthesizeDialog" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_dialog_whose_panel_or_page_the_player_cannot_see_is_missing(string fault, Action<Node, HeadlessGame> spoil, string? why)
    {
        using var game = new HeadlessGame();
        game.BootToQuietMenu(7).Wait(1.5);
        game.TapThrough("btn_Upgrade");
        game.Wait(1.6);

        // The dialog has come to rest by now, so the harm is not undone by its opening animation.
        spoil(Dialog.FindOpen<SynthesizeDialog>()!.Node.Children.Single(node => node.Name == "Panel"), game);

        var found = PageSubject.WhyUnseen(game);
        // If no reason is found, the fallback text names the fault in the failure message.
        if (why is null)
            Assert.Null(found);
        else
            Assert.Contains(why, found ?? $"nothing, though {fault}", StringComparison.Ordinal);
    }

    /// <summary>
    /// The ground has brightness 40. White on 6 by 6 pixels is too small to count, on 24 by 24 it
    /// does; 100 by 100 pixels only 4 levels brighter pass, while a far larger patch 20 levels
    /// brighter does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(6, 255, true)]
    [InlineData(24, 255, false)]
    [InlineData(100, 44, true)]
    [InlineData(400, 60, false)]
    public void A_picture_counts_as_changed_only_past_the_leeway_of_its_fingerprint(int patch, byte brightness, bool isClose)
    {
        using var before = Picture(0, 0);
        using var after = Picture(patch, brightness);

        Assert.Equal(isClose, Fingerprint.Of(before).IsCloseTo(Fingerprint.Of(after)));
    }

    [Fact]
    public void The_look_lock_keeps_each_language_s_pages_and_forgets_only_those_asked()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("zelmora-").FullName, "look.lock");
        using var picture = Picture(60, 200);
        var print = Fingerprint.Of(picture);
        // The file does not exist yet, so reading it must give an empty lock.
        var look = LookLock.Read(path);
        look.Approve("en", "menu", print);
        look.Approve("en", "gone", print);
        look.Approve("zh", "gone", print);
        // Drops the English page that is not in the set and must leave the Chinese one of the same
        // name alone.
        look.KeepOnly("en", new HashSet<string> { "menu" });
        look.Write();

        var read = LookLock.Read(path);

        // A missing entry would give null here, not 0, and so fail as well.
        Assert.Equal(0, read.Find("en", "menu")?.DistanceTo(print));
        Assert.Null(read.Find("en", "gone"));
        Assert.NotNull(read.Find("zh", "gone"));
        File.WriteAllText(path, "en menu not-a-fingerprint");
        Assert.Throws<FormatException>(() => LookLock.Read(path));
    }

    /// <summary>A screen of one colour, with a square of another in the middle of its first cell.</summary>
    private static SKBitmap Picture(int patch, byte brightness)
    {
        // The caller owns the bitmap and must dispose of it; the canvas and paint end with this
        // method.
        var picture = new SKBitmap(new SKImageInfo(1682, 946, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(picture);
        canvas.Clear(new SKColor(40, 40, 40));
        using var paint = new SKPaint { Color = new SKColor(brightness, brightness, brightness) };
        canvas.DrawRect(SKRect.Create(52 - patch / 2f, 52 - patch / 2f, patch, patch), paint);
        return picture;
    }
}
