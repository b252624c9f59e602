namespace Zelmora.Artwork.Output;

/// <summary>The repository's content folder, wherever the tool is run from.</summary>
internal static class ContentFolder
{
    public static string Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Zelmora.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("Artwork runs only inside the repository.");
        return Path.Combine(folder.FullName, "content");
    }
}
