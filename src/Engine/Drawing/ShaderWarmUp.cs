namespace Zelmora.Engine.Drawing;

/// <summary>
/// Draws one of every kind of thing, too small and faint to see, on the screen and into pixels of its own, and then goes. The GPU
/// compiles a shader on its first use for each kind of target, which stalls a frame; this moves those stalls to a moment when nothing moves.
/// It draws one set a few frames after another: compiled in one frame, they would stall it for as long as a good part of the start.
/// Faint samples cannot stand for opaque draws, which the renderer shades apart, so the last sets draw clear pixels instead.
/// </summary>
public static class ShaderWarmUp
{
    private const float Side = 4;
    private const float Faint = 0.01f;
    private const int Frames = 30;
    private const int FramesBetweenSets = 6;

    /// <param name="picture">Any picture.</param>
    /// <param name="slicedPicture">Any nine-slice.</param>
    public static Node Build(string picture, string slicedPicture)
    {
        IEnumerable<Node> Samples(Colour tint, bool isAdditive) =>
        [
            new Picture(picture) { Tint = tint, IsAdditive = isAdditive },
            new Picture(picture) { Tint = tint, IsAdditive = isAdditive, Rotation = 30 },
            new Picture(picture) { Tint = tint, IsAdditive = isAdditive, FillAmount = 0.6f },
            new Picture(picture) { Tint = tint, FillAmount = 0.6f, FillMode = FillMode.Clockwise },
            new Picture(slicedPicture) { Tint = tint }.Sized(300, 300),
            new Picture(slicedPicture) { Tint = tint, Rotation = 30 }.Sized(300, 300),
            new ColourBlock(tint).Sized(100, 100),
            new ColourBlock(tint) { CornerRadius = 30 }.Sized(100, 100),
            new ColourBlock(tint, Colour.White).Sized(100, 100),
            new ColourBlock(tint, Colour.White, tint).Sized(100, 100),
        ];

        var samples = new ClearSamples();
        var node = new Node("ShaderWarmUp") { Alpha = Faint, Scale = new Vector2(Side / 100), SortOrder = -1, SurvivesSceneLoads = true };
        Node[] sets =
        [
            new Node().Holding(Samples(Colour.White, false)),
            new Node().Holding(Samples("#FF8040", false)),
            new Node().Holding(Samples(Colour.White, true)),
            new Node().Holding(Samples("#FF8040", true)),
            new Node { CachesDrawing = true }.Holding([.. Samples(Colour.White, false), .. Samples("#FF8040", false)]),
            samples,
        ];
        var showing = node.Sequence();
        foreach (var set in sets)
        {
            node.Add(set).Active = false;
            showing.AppendCallback(() => set.Active = true).AppendInterval(FramesBetweenSets * Time.RealDelta);
        }

        // The clear samples draw a group a frame, and a slow frame takes more than its share of the time.
        void Finish()
        {
            if (samples.IsDone)
                node.Destroy();
            else
                node.Sequence().AppendInterval(FramesBetweenSets * Time.RealDelta).OnComplete(Finish).InRealTime();
        }

        showing.AppendInterval(Frames * Time.RealDelta).OnComplete(Finish).InRealTime();
        return node;
    }
}
