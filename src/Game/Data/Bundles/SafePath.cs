namespace Zelmora.Game.Data.Bundles;

/// <summary>Joins a folder and a name that came from outside the game.</summary>
public static class SafePath
{
    /// <summary>The full path, or null when the name leads out of the folder.</summary>
    public static string? Inside(string folder, string name)
    {
        if (name.Contains('\0')) return null;

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        // A backslash is taken as a separator on every system, so that the same names are refused everywhere.
        var path = Path.GetFullPath(name.Replace('\\', '/'), root);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
