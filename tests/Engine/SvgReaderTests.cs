/*
 * Checks SvgReader by turning drawings into pixels and counting the channels that differ. Document
 * wraps a test's markup in shared definitions, SvgReader.Record makes a picture of it, and
 * Differences has Draw rasterise two pictures at one size and compares them byte by byte. The
 * second picture comes from Svg.Skia or, for a group drawn alone, from equivalent markup read by
 * the same reader. The other tests look only at whether Record throws InvalidDataException, both
 * for markup it must refuse and for the game's own pictures.
 */
using SkiaSharp;
using Svg.Skia;

namespace Zelmora.Tests.Engine;

/// <summary>Our SVG reader against a complete SVG renderer, on the markup that the artwork tool writes.</summary>
public sealed class SvgReaderTests
{
    /// <summary>
    /// Shapes and paints that the test bodies refer to by id. Several gradients leave out
    /// coordinates and so also test SVG's defaults: "across" gives none and runs from left to right
    /// over the shape's box, while "down" sets x2 to 0 and y2 to 1 to run from top to bottom.
    /// </summary>
    private const string Definitions = """
        <defs>
        <path id="blob" d="M10 30a20 20 0 1 1 40 0q0 25-20 25t-20-25z"/>
        <path id="bar" d="M0 0h30v8h-30z"/>
        <clipPath id="cut"><use href="#bar"/></clipPath>
        <linearGradient id="slant" x1=".25" x2=".55" y2=".8"><stop offset="0" stop-color="#FFD93C"/><stop offset=".6" stop-color="#E0457B" stop-opacity=".5"/><stop offset="1" stop-color="#3A2E8C"/></linearGradient>
        <linearGradient id="down" x2="0" y2="1"><stop offset="0" stop-color="#FFFFFF"/><stop offset="1" stop-color="#4A2138"/></linearGradient>
        <linearGradient id="across"><stop offset="0" stop-color="#FFFFFF"/><stop offset="1" stop-color="#000000"/></linearGradient>
        <radialGradient id="glow" ><stop offset="0" stop-color="#FFF6D0"/><stop offset="1" stop-color="#F08A24" stop-opacity="0"/></radialGradient>
        </defs>
        """;

    /// <summary>
    /// The first argument only names the case in the failure message; the second is the markup that
    /// both renderers draw.
    /// </summary>
    [Theory]
    [InlineData("gradients over the shape's own box", """<use href="#blob" fill="url(#slant)"/><use href="#blob" x="45" y="20" fill="url(#glow)" fill-opacity=".8"/><path d="M5 80c20-30 60 30 90-10v15h-90z" fill="url(#across)"/><path d="M10 95C10 40 90 40 90 95z" fill="url(#down)"/>""")]
    [InlineData("strokes, inherited and over fills", """<g stroke="#4A2138" stroke-width="4"><use href="#blob" fill="#8BDC58"/><use href="#blob" x="40" y="35" fill="none" stroke-opacity=".6"/></g><path d="M10 90l30-20 30 20" fill="none" stroke="#4FC8F2" stroke-width="7"/>""")]
    [InlineData("transforms in order, mirrored and about a point", """<g transform="translate(50 50) scale(1.4) rotate(30)"><use href="#bar" fill="#A877EA"/></g><g transform="scale(-1 1)"><g transform="translate(-90 10) scale(0.8 1.3)"><use href="#blob" fill="#FF6FA5"/></g></g><g transform="rotate(45 30 80)"><use href="#bar" x="15" y="76" fill="#4FC8F2"/></g>""")]
    [InlineData("a clip in the group's own space", """<g transform="translate(20 40) rotate(-20)" clip-path="url(#cut)"><use href="#blob" x="-20" y="-30" fill="#E0457B"/></g>""")]
    [InlineData("a group's opacity over what it overlaps", """<g opacity="0.55"><use href="#blob" fill="#FFD93C"/><use href="#blob" x="25" y="15" fill="#3A2E8C"/></g>""")]
    public void It_draws_as_a_complete_renderer_does(string what, string body)
    {
        var svg = Document(body);
        using var ours = SvgReader.Record(svg);
        // Must outlive the comparison, because its Picture is disposed along with it.
        using var theirs = SKSvg.CreateFromSvg(svg);

        // Two renderers may round a few edge pixels differently, so 3 of the 200 x 200 x 4 =
        // 160,000 channels may be off.
        Assert.True(Differences(ours, theirs.Picture!) <= 3, what);
    }

    [Fact]
    public void A_group_drawn_alone_keeps_what_the_groups_round_it_give_and_nothing_beside_it()
    {
        // "arm" sits inside a group that gives it a translation, opacity, fill and stroke. It has
        // neighbours before and after it in that group and others outside, and none of them may
        // show up when it is recorded alone.
        var whole = Document("""
            <use href="#bar" fill="#000000"/>
            <g transform="translate(10 20)" opacity=".7" fill="#4FC8F2" stroke="#4A2138" stroke-width="3">
              <use href="#blob" fill="#FFD93C"/>
              <g id="arm" transform="rotate(20)"><use href="#bar" x="30" y="30"/></g>
              <use href="#bar" x="10" y="60" fill="#E0457B"/>
            </g>
            <g id="leg"><use href="#blob" x="40" fill="#000000"/></g>
            """);
        // What "arm" should amount to: the outer group's attributes and its own rotation, without
        // the siblings.
        var alone = Document("""<g transform="translate(10 20)" opacity=".7" fill="#4FC8F2" stroke="#4A2138" stroke-width="3"><g transform="rotate(20)"><use href="#bar" x="30" y="30"/></g></g>""");
        using var arm = SvgReader.Record(whole, "arm");
        using var expected = SvgReader.Record(alone);

        // Both pictures come from the same reader, so no channel may differ, unlike in the
        // comparison with another renderer.
        Assert.Equal(0, Differences(arm, expected));
    }

    /// <summary>
    /// Each body holds one thing the reader must refuse: an unknown element, a filter, a link to a
    /// missing shape, a colour given by name, a skew, a missing gradient, or text inside a path.
    /// Assert.Throws wants exactly InvalidDataException; a derived type would fail too. Dispose
    /// matters only if Record returns a picture after all.
    /// </summary>
    [Theory]
    [InlineData("""<circle cx="5" cy="5" r="4"/>""")]
    [InlineData("""<g filter="url(#blur)"><use href="#bar"/></g>""")]
    [InlineData("""<use href="#none" fill="#FFFFFF"/>""")]
    [InlineData("""<use href="#bar" fill="red"/>""")]
    [InlineData("""<g transform="skewX(10)"><use href="#bar"/></g>""")]
    [InlineData("""<path d="M0 0h10v10h-10z" fill="url(#nowhere)"/>""")]
    [InlineData("""<path d="M0 0h10v10h-10z">words</path>""")]
    public void Markup_that_it_does_not_draw_is_refused_and_not_drawn_wrongly(string body) =>
        Assert.Throws<InvalidDataException>(() => SvgReader.Record(Document(body)).Dispose());

    [Fact]
    public void Every_picture_of_the_game_is_markup_that_it_draws()
    {
        // Pictures are recorded on several threads at once, so Record must not depend on state
        // shared between calls. Collecting the refused paths makes a failure list them together
        // instead of stopping at the first.
        var refused = HeadlessGame.Content.PicturePaths.AsParallel().Where(path =>
        {
            try
            {
                SvgReader.Record(HeadlessGame.Content.FindPicture(path)!.ReadSvg()).Dispose();
                return false;
            }
            catch (InvalidDataException)
            {
                // Only a refusal is collected; another kind of exception leaves the query and
                // fails the test by itself.
                return true;
            }
        }).ToList();

        Assert.Empty(refused);
    }

    /// <summary>
    /// The view box equals the size, so one unit is one pixel before Draw scales it. The wrapping
    /// group passes round joins and caps down to the body's strokes.
    /// </summary>
    private static string Document(string body) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
        {Definitions}
        <g stroke-linejoin="round" stroke-linecap="round">{body}</g>
        </svg>
        """;

    /// <summary>How many channels of the two drawings' pixels differ by more than a rounding.</summary>
    private static int Differences(SKPicture first, SKPicture second)
    {
        using var a = Draw(first);
        using var b = Draw(second);
        var x = a.GetPixelSpan();
        var y = b.GetPixelSpan();
        var count = 0;
        // A difference of 2 is let through and 3 is counted: 128 against 130 adds nothing, 128
        // against 131 adds one. Both spans have the same length because Draw fixes the size and
        // the pixel format.
        for (var i = 0; i < x.Length; i++)
            count += Math.Abs(x[i] - y[i]) > 2 ? 1 : 0;

        return count;
    }

    private static SKBitmap Draw(SKPicture picture)
    {
        // 200 pixels hold the 100-unit document at the scale of 2 set below. Naming the colour
        // type keeps the bytes in one order on each platform. The caller disposes the bitmap.
        var bitmap = new SKBitmap(200, 200, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // Leaves pixels that the picture does not touch transparent in both drawings, so they
        // compare as equal.
        canvas.Clear();
        canvas.Scale(2);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
