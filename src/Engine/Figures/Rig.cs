using System.Globalization;
using System.Xml.Linq;

namespace Zelmora.Engine.Figures;

/// <summary>One movable piece of a figure.</summary>
/// <param name="Parent">The index of the part that carries it, or -1.</param>
/// <param name="Pivot">In the picture's own coordinates, y down.</param>
/// <param name="Looks">Its pictures, by the look's name. A part with only one picture has the look "".</param>
/// <param name="Shown">The look that it has when a clip asks for none.</param>
public sealed record RigPart(
    string Name, int Parent, Vector2 Pivot, IReadOnlyDictionary<string, PictureSource> Looks, string Shown,
    bool IsMirrored, bool IsUpright);

/// <summary>The parts of one picture file and the clips that move them, shared by every figure made from it.</summary>
public sealed class Rig
{
    /// <summary>The look that hides any part.</summary>
    public const string Hidden = "none";

    private readonly Dictionary<string, int> indexes;

    private Rig(ContentLibrary content, string path)
    {
        var sheet = XElement.Parse(content.FindPicture(path) is { IsFigure: true } picture
            ? picture.ReadSvg()
            : throw new ArgumentException($"There is no figure at '{path}'.", nameof(path)));
        var rig = sheet.Descendants().First(element => Id(element) == "rig");
        var groups = rig.Elements().ToList();
        indexes = groups.Index().ToDictionary(group => Id(group.Item)!, group => group.Index);

        Path = path;
        Origin = Point(Data(rig, "origin"));
        Parts = [.. groups.Select(group => ReadPart(group, content))];
        Pictures = [.. Parts.SelectMany(part => part.Looks.Values)];
        ParentsFirst = [.. Enumerable.Range(0, Parts.Length).OrderBy(Depth)];
        ClipsPath = Data(sheet, "clips")!;
        Clips = [.. LoadClips(content, ClipsPath).Where(clip => clip.Owner is null || path.EndsWith($"/{clip.Owner}"))];
    }

    public string Path { get; }

    /// <summary>The point of the picture that stands at the figure's position.</summary>
    public Vector2 Origin { get; }

    /// <summary>From back to front.</summary>
    public RigPart[] Parts { get; }

    /// <summary>The resource path of its cast's clips.</summary>
    public string ClipsPath { get; }

    public IReadOnlyList<Clip> Clips { get; }

    /// <summary>Every look of every part.</summary>
    public PictureSource[] Pictures { get; }

    internal int[] ParentsFirst { get; }

    public static Rig Load(ContentLibrary content, string path) => content.Derived(path, () => new Rig(content, path));

    /// <summary>-1 for a part that this figure lacks: a cast shares its clips, but not everyone has plaits.</summary>
    public int IndexOf(string part) => indexes.GetValueOrDefault(part, -1);

    /// <summary>A later clip replaces an earlier one of its name, which lets a figure have its own version.</summary>
    public Clip ClipNamed(string name)
    {
        for (var i = Clips.Count - 1; i >= 0; i--)
        {
            if (Clips[i].Name == name)
                return Clips[i];
        }

        throw new ArgumentException($"{Path} has no clip '{name}'.", nameof(name));
    }

    private static IReadOnlyList<Clip> LoadClips(ContentLibrary content, string path) =>
        content.Derived(path, () => ClipReader.Read(content.FindText(path) ?? throw new FormatException($"{path} is missing."), path));

    private static string? Id(XElement element) => (string?)element.Attribute("id");

    private static string? Data(XElement element, string name) => (string?)element.Attribute($"data-{name}");

    private static Vector2 Point(string? text) => text?.Split(' ') is [var x, var y]
        ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
        : Vector2.Zero;

    private RigPart ReadPart(XElement group, ContentLibrary content)
    {
        var name = Id(group)!;
        PictureSource PictureOf(string id) => content.FindPicture($"{Path}#{id}")!;
        var looks = group.Elements().Select(Id).OfType<string>().ToDictionary(id => id[(name.Length + 1)..], PictureOf);
        if (looks.Count == 0 && group.HasElements)
            looks[""] = PictureOf(name);

        return new RigPart(
            name, Data(group, "parent") is { } parent ? indexes[parent] : -1, Point(Data(group, "pivot")), looks, Data(group, "show") ?? "",
            IsMirrored: Data(group, "mirrored") is not null, IsUpright: Data(group, "upright") is not null);
    }

    private int Depth(int part) => part < 0 ? 0 : 1 + Depth(Parts[part].Parent);
}
