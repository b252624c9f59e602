/*
 * Draws all sprites first, then writes, checks or previews them as the arguments ask. The exit
 * code is 0 for success, 1 for stale files under check or a pattern without matches, and 2 for
 * arguments that fit no command.
 */
using System.Text.RegularExpressions;
using Zelmora.Artwork.Output;

const string Usage = """
    write                        bring content/Art up to date with the drawings
    check                        fail if content/Art is not up to date
    sheet PATTERN FILE [ZOOM]    a PNG of the sprites whose path matches the regular expression
    """;

var content = ContentFolder.Find();
// Subjects are found by reflection, so a new one needs no registration, just a parameterless
// constructor. Sorting by ordinal name keeps the order independent of reflection and culture.
var sprites = typeof(ISubject).Assembly.GetTypes()
    .Where(type => type.IsAssignableTo(typeof(ISubject)) && !type.IsAbstract)
    .OrderBy(type => type.FullName, StringComparer.Ordinal)
    .SelectMany(type => ((ISubject)Activator.CreateInstance(type)!).Draw())
    .ToList();

switch (args)
{
    case ["write" or "check"]:
        var folder = new ArtFolder(Path.Combine(content, "Art"), sprites);
        var stale = folder.StaleFiles();
        var write = args[0] == "write";
        stale.ForEach(write ? folder.Refresh : Console.WriteLine);
        Console.WriteLine($"{sprites.Count} pictures, {stale.Count} {(write ? "changed" : "out of date")}");
        // Stale files fail a check, but not a write, which has just refreshed them.
        return write || stale.Count == 0 ? 0 : 1;

    case ["sheet", var pattern, var file, .. var zoom]:
        var chosen = sprites.FindAll(sprite => Regex.IsMatch(sprite.Path, pattern));
        Console.WriteLine($"{chosen.Count} pictures");
        if (chosen.Count == 0)
            return 1;

        ContactSheet.Save(chosen, zoom is [var factor] ? float.Parse(factor) : 1, Path.Combine(content, "Fonts/Fredoka-SemiBold.ttf"), file);
        return 0;

    default:
        Console.Error.WriteLine(Usage);
        return 2;
}
