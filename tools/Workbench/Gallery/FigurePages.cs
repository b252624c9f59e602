/*
 * Makes one page for each picture of the content that is a figure. Sheet lays the figure's clips
 * out in a grid of two columns, and Strip fills a cell with four moments of one clip, standing on
 * a captioned ledge. Positions are measured from the middle of the page, with y pointing up.
 */
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>A page for each figure, with a few moments of each of its clips side by side.</summary>
public sealed class FigurePages : IGalleryPages
{
    private const int Moments = 4;
    private const int ClipsInARow = 2;
    private static readonly Vector2 Page = new(1660, 930);
    private static readonly Colour Paper = new(0xC9, 0xE4, 0xEA);
    private static readonly Colour Counter = new(0xE0, 0x9E, 0x56);
    private static readonly TextStyle Caption = new(20, new Colour(0x6B, 0x3A, 0x2E));

    /// <summary>
    /// Pages are named by file name alone, so figures in different folders need different file
    /// names. The sheet itself is built only when the page is arranged.
    /// </summary>
    public IEnumerable<GalleryPage> Pages() =>
        from path in HeadlessGame.Content.PicturePaths.Order()
        where HeadlessGame.Content.FindPicture(path)!.IsFigure
        select new GalleryPage($"figure-{Path.GetFileName(path)}", game => game.App.Root.Add(Sheet(path)));

    private static Node Sheet(string path)
    {
        var clips = Rig.Load(HeadlessGame.Content, path).Clips.Select(clip => clip.Name).Distinct().ToList();
        // The row count is rounded up: 5 clips give (5 + 1) / 2 = 3 rows, so a cell is 830 by 310.
        var cell = Page / new Vector2(ClipsInARow, (clips.Count + ClipsInARow - 1) / ClipsInARow);
        // A strip is placed by its lower edge, hence the + 1 on the row. With 3 rows the first
        // strip stands at x -415, y 155, and the last row at y -465, the foot of the page.
        return new ColourBlock(Paper) { SortOrder = int.MaxValue }.Filling().Holding(clips.Select((clip, i) =>
            Strip(path, clip, cell).At((i % ClipsInARow + 0.5f) * cell.X - Page.X / 2, Page.Y / 2 - (i / ClipsInARow + 1) * cell.Y)));
    }

    /// <summary>Its origin is the middle of its lower edge.</summary>
    private static Node Strip(string path, string clip, Vector2 size)
    {
        const float Ledge = 52;
        var step = size.X / Moments;
        var figures = Enumerable.Range(0, Moments).Select(i =>
        {
            var figure = new Figure(path).Play(clip);
            // The moments lie at 0.08, 0.30, 0.52 and 0.74 of the clip, which leaves out its very
            // start and end.
            figure.Advance(figure.ClipLength * (i * 0.22f + 0.08f));
            // The smaller of the two scales wins, so the figure keeps to its share of the width as
            // well as to the height above the ledge.
            var scale = Math.Min(step / figure.Rig.Origin.X / 2.2f, (size.Y - Ledge) / figure.Rig.Origin.Y);
            return figure.Scaled(scale).At((i + 0.5f) * step - size.X / 2, Ledge);
        });
        var ledge = new ColourBlock(Counter).Sized(size.X - 8, Ledge).At(0, Ledge / 2).Holding(new Label(clip, Caption));
        return new Node().Holding([.. figures, ledge]);
    }
}
