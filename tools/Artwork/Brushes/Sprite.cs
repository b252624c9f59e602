namespace Zelmora.Artwork.Brushes;

/// <summary>One picture file. <paramref name="Path"/> is its resource path, and the size is in canvas units.</summary>
public sealed record Sprite(string Path, double Width, double Height, Art Art)
{
    /// <summary>The margins that keep their size when the picture is stretched as a nine-slice.</summary>
    public (double Left, double Top, double Right, double Bottom)? Slice { get; init; }

    /// <summary>For a figure, the resource path of the clips that move its parts.</summary>
    public string? Clips { get; init; }

    /// <summary>A sprite drawn around the origin, which becomes the middle of the picture.</summary>
    public static Sprite Centred(string path, double width, double height, Art art) =>
        new(path, width, height, art.At(width / 2, height / 2));

    public Sprite Sliced(double margin) => this with { Slice = (margin, margin, margin, margin) };
}

/// <summary>The pictures of one subject. Every class that implements this is found and drawn.</summary>
public interface ISubject
{
    IEnumerable<Sprite> Draw();
}
