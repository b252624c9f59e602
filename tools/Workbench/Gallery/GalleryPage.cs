using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>
/// One picture of the gallery. <paramref name="Arrange"/> gets a new game in the gallery's language and brings it to the moment to show.
/// </summary>
public sealed record GalleryPage(string Name, Action<HeadlessGame> Arrange)
{
    public GameSetup Setup { get; init; } = new();
}

/// <summary>The gallery's pictures of one subject. Every class that implements this is found.</summary>
public interface IGalleryPages
{
    IEnumerable<GalleryPage> Pages();
}
