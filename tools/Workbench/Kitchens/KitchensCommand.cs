/*
 * Compares the generated kitchen files with those in the content folder, then writes or deletes
 * only the ones that differ.
 */
using System.CommandLine;
using Zelmora.Workbench.Commands;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Kitchens;

/// <summary>Brings the kitchen tables and the dish layouts in the repository up to date with their sources.</summary>
internal sealed class KitchensCommand() : WorkbenchCommand("kitchens", "Writes the kitchen tables and dish layouts from their sources.")
{
    protected override Outcome Run(ParseResult arguments)
    {
        var content = HeadlessGame.Content.Directory;
        var wanted = KitchenFiles.Generate();
        var stale = KitchenFiles.StaleIn(content, wanted);
        foreach (var name in stale)
        {
            var file = new FileInfo(Path.Combine(content, name));
            // Writing a file does not create its folder, so a new one must be made first.
            file.Directory!.Create();
            // A stale name with no generated text is a leftover and is deleted; it still counts as
            // changed.
            if (wanted.TryGetValue(name, out var text))
                File.WriteAllText(file.FullName, text);
            else
                file.Delete();
        }

        return new Outcome(IsSound: true, new { files = wanted.Count, changed = stale.Count });
    }
}
