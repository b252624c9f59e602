using Zelmora.Game.Data.Tables;

namespace Zelmora.Workbench.Lint;

/// <summary>What rules look at: the game's resources, and its tables and source as files.</summary>
/// <param name="projectFolder">Where those files are, if not in the repository that holds the resources.</param>
public sealed class LintContext(ContentLibrary library, string? projectFolder = null)
{
    private readonly string root = projectFolder ?? Path.GetDirectoryName(library.Directory)!;
    private readonly Dictionary<Type, (DataModel[] Records, int[] Lines)> tables = [];

    /// <summary>Every record class that has a table.</summary>
    public static IEnumerable<Type> RecordTypes => typeof(DataModel).Assembly.GetTypes()
        .Where(type => type.IsSealed && type.IsSubclassOf(typeof(DataModel)) && type.Namespace == typeof(DataModel).Namespace);

    public ContentLibrary Library => library;

    public IReadOnlyList<SourceFile> Sources => field ??=
    [
        .. FilesIn("src/Game", "*.cs").Where(path => !path.Contains("/obj/") && !path.Contains("/bin/"))
            .Select(path => new SourceFile(path, File.ReadAllText(Path.Combine(root, path)))),
    ];

    public static string FileOf(string table) => $"content/Datas/{table}.csv";

    /// <summary>Paths from the project folder, in order, with "/" between folders.</summary>
    public IEnumerable<string> FilesIn(string folder, string pattern) => Directory.Exists(Path.Combine(root, folder))
        ? Directory.EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/')).Order()
        : [];

    /// <summary>A table that does not load ends the rule that asked for it, and is itself the problem reported.</summary>
    public Rows<T> Rows<T>() where T : DataModel => Rows<T>(typeof(T));

    public Rows<RestaturtCustomer> CustomersOf(int restaurant) => Rows<RestaturtCustomer>(RestaturtCustomer.TableOf(restaurant)!);

    public Rows<T> Rows<T>(Type recordType) where T : DataModel
    {
        if (!tables.TryGetValue(recordType, out var loaded))
        {
            var path = Path.Combine(root, FileOf(recordType.Name));
            if (!File.Exists(path)) throw TableException.Missing(recordType.Name);

            var table = Table.Parse(recordType.Name, File.ReadAllText(path));
            tables[recordType] = loaded = ([.. RecordReader.Read(table, recordType)], [.. table.Rows.Values.Select(row => row.Line)]);
        }
        return new(FileOf(recordType.Name), [.. loaded.Records.Cast<T>()], loaded.Lines);
    }
}
