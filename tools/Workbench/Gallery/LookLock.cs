namespace Zelmora.Workbench.Gallery;

/// <summary>
/// The approved look of every gallery page in every language, as a fingerprint of each, kept in the repository. A page that no longer
/// matches has changed its look, which is approved on purpose by drawing the gallery again with <c>--approve</c>.
/// </summary>
public sealed class LookLock
{
    /// <summary>The size that pages are drawn at for the lock, as the gallery draws them unless told otherwise.</summary>
    public const string Size = "1682x946";

    private const string Heading =
        $"# The approved look of each gallery page at {Size}: language, page, and the average colours of a grid over it. Rewritten by `gallery DIR --approve`.";

    private readonly SortedDictionary<string, Fingerprint> entries = new(StringComparer.Ordinal);

    private LookLock(string path) => Path = path;

    public string Path { get; }

    /// <summary>The lock kept with the project whose content the game reads.</summary>
    public static LookLock OfProject(string contentDirectory) =>
        Read(System.IO.Path.Combine(System.IO.Path.GetDirectoryName(contentDirectory)!, "tools", "Workbench", "Gallery", "look.lock"));

    /// <summary>Reads a lock; one that does not exist yet is empty.</summary>
    /// <exception cref="FormatException">A line is not a language, a page and a fingerprint.</exception>
    public static LookLock Read(string path)
    {
        var look = new LookLock(path);
        if (!File.Exists(path))
            return look;

        foreach (var (number, line) in File.ReadLines(path).Index().Where(entry => !entry.Item.StartsWith('#') && entry.Item != ""))
        {
            if (line.Split(' ') is not [var language, var page, var print] || Fingerprint.Parse(print) is not { } fingerprint)
                throw new FormatException($"{path}, line {number + 1}, is not a language, a page and a fingerprint.");
            look.entries[Key(language, page)] = fingerprint;
        }

        return look;
    }

    public Fingerprint? Find(string language, string page) => entries.GetValueOrDefault(Key(language, page));

    public void Approve(string language, string page, Fingerprint fingerprint) => entries[Key(language, page)] = fingerprint;

    /// <summary>Forgets the pages of a language that are not among these, as when pages have been removed or renamed.</summary>
    public void KeepOnly(string language, IReadOnlySet<string> pages)
    {
        foreach (var key in entries.Keys.Where(key => key.StartsWith(language + ' ', StringComparison.Ordinal)).ToList())
        {
            if (!pages.Contains(key[(language.Length + 1)..]))
                entries.Remove(key);
        }
    }

    public void Write() => File.WriteAllLines(Path, [Heading, .. entries.Select(entry => $"{entry.Key} {entry.Value}")]);

    private static string Key(string language, string page) => $"{language} {page}";
}
