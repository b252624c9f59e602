namespace Zelmora.Artwork.Output;

/// <summary>The folder of generated pictures, compared with what the drawings make now.</summary>
internal sealed class ArtFolder
{
    private readonly Dictionary<string, string> wanted;
    private readonly string root;

    public ArtFolder(string root, IEnumerable<Sprite> sprites)
    {
        this.root = Directory.CreateDirectory(root).FullName;
        wanted = sprites.AsParallel().Select(sprite => (sprite.Path, Svg: SvgWriter.Write(sprite)))
            .ToDictionary(picture => Path.GetFullPath(picture.Path + ".svg", this.root), picture => picture.Svg);
    }

    /// <summary>The files that are missing, out of date or no longer drawn.</summary>
    public List<string> StaleFiles() =>
    [
        .. wanted.Where(file => !File.Exists(file.Key) || File.ReadAllText(file.Key) != file.Value).Select(file => file.Key),
        .. Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories).Where(file => !wanted.ContainsKey(file)),
    ];

    public void Refresh(string file)
    {
        if (!wanted.TryGetValue(file, out var svg))
        {
            File.Delete(file);
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, svg);
    }
}
