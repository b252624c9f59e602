using System.Collections.Concurrent;
using System.Collections.Frozen;
using Zelmora.Engine.Audio;

namespace Zelmora.Engine.Resources;

/// <summary>The read-only resources, by path without extension. Any number of games, on any threads, may share one library.</summary>
public sealed class ContentLibrary
{
    private static readonly string[] TextExtensions = [".csv", ".json", ".txt"];

    private readonly FrozenDictionary<string, Template> templates;
    private readonly Dictionary<string, string> pictureFiles;
    private readonly ConcurrentDictionary<string, PictureSource?> pictures = new();
    private readonly ConcurrentDictionary<string, FrozenSet<string>> groups = new();
    private readonly ConcurrentDictionary<string, string?> texts = new();
    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> derived = new();

    public ContentLibrary(string directory, IEnumerable<Template> templates)
    {
        Directory = directory;
        this.templates = templates.ToFrozenDictionary(template => template.Path);
        Fonts = new FontSet(Path.Combine(directory, "Fonts"));
        Sounds = new SoundBank(directory);
        var art = Path.Combine(directory, "Art");
        pictureFiles = System.IO.Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .ToDictionary(file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'));
    }

    public string Directory { get; }
    public FontSet Fonts { get; }
    public SoundBank Sounds { get; }
    public IReadOnlyCollection<Template> Templates => templates.Values;
    public IReadOnlyCollection<string> PicturePaths => pictureFiles.Keys;

    public Template? FindTemplate(string path) => templates.GetValueOrDefault(path);

    /// <summary>The picture at "Folder/name", or one named group of it at "Folder/name#group".</summary>
    public PictureSource? FindPicture(string path) =>
        pictures.GetOrAdd(path, static (path, library) => PictureSource.Open(path, library.pictureFiles, library.GroupsIn), this);

    public string? FindText(string path) => texts.GetOrAdd(path, static (path, directory) =>
        TextExtensions.Select(extension => Path.Combine(directory, path + extension)).FirstOrDefault(File.Exists) is { } file
            ? File.ReadAllText(file)
            : null, Directory);

    /// <summary>The names of a file's groups, read once: a figure asks for each of its parts in turn.</summary>
    private FrozenSet<string> GroupsIn(string file) => groups.GetOrAdd(file, static file => PictureSource.GroupsIn(File.ReadAllText(file)));

    /// <summary>Something worked out from the content once and then shared by every game. It must never be changed.</summary>
    public T Derived<T>(string key, Func<T> make) where T : class =>
        (T)derived.GetOrAdd((typeof(T), key), static (_, make) => new Lazy<object>(make), make).Value;
}
