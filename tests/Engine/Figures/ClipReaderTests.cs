/*
 * Tests how ClipReader turns the text of clips into tracks, and how it reports lines it cannot
 * accept. Sources are short strings given to Read, under a name that error messages must repeat.
 */
namespace Zelmora.Tests.Engine.Figures;

public class ClipReaderTests
{
    /// <summary>
    /// Three keys without times lie at 0, 0.5 and 1, so 0.25 gives 5. With x2 the keys run twice,
    /// and 0.75 is the middle of the second run. At progress 1 the last key is held rather than the
    /// first begun again.
    /// </summary>
    [Theory]
    [InlineData("0 10 0", 0.5f, 10)]
    [InlineData("0 10 0", 0.25f, 5)]
    [InlineData("0 10 0 x2", 0.75f, 10)]
    [InlineData("0 10 x2", 1, 10)]
    [InlineData("4 0.5:8", 0.9f, 8)]
    [InlineData("1:4 2:8", 0.1f, 4)]
    public void Keys_are_spread_or_timed_and_held_at_both_ends(string keys, float progress, float expected) =>
        Assert.Equal(expected, Read($"clip a 2\nhead turn {keys}")[0].Tracks[0].ValueAt(progress), 0.001f);

    [Fact]
    public void Spread_looks_each_get_an_equal_share_of_the_clip()
    {
        var track = Read("clip a 2\r\n  eyes show open shut # blinks\r\n")[0].Tracks[0];

        // Each of two looks gets half the clip; 0.5 already belongs to the second, which is held
        // to the end.
        Assert.Equal(["open", "shut", "shut"], [track.LookAt(0.49f), track.LookAt(0.5f), track.LookAt(1)]);
    }

    [Fact]
    public void A_clip_like_another_replaces_tracks_without_changing_its_model()
    {
        var clips = Read("clip a 1\nleft,right turn 5\nclip b 3\nlike a\nleft turn 9");

        Assert.Equal([("left", 5f), ("right", 5f)], clips[0].Tracks.Select(track => (track.Part, track.ValueAt(0))));
        // The copied left track is dropped and its replacement added last, while clip a keeps its
        // 5.
        Assert.Equal([("right", 5f), ("left", 9f)], clips[1].Tracks.Select(track => (track.Part, track.ValueAt(0))));
    }

    [Theory]
    [InlineData("clip b 0")]
    [InlineData("like b")]
    [InlineData("head spin 4")]
    [InlineData("head turn far")]
    [InlineData("head turn 0.6:1 0.3:2")]
    [InlineData("head turn 0 0.8:1 x2")]
    public void A_senseless_line_is_named(string line) =>
        Assert.StartsWith("cast, line 2:", Assert.Throws<FormatException>(() => Read($"clip a 1\n{line}")).Message);

    private static IReadOnlyList<Clip> Read(string source) => ClipReader.Read(source, "cast");
}
