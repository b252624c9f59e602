/*
 * Loads every figure in the library, then checks the clips of all figures that share a clips file
 * together, as one cast. Problems of loading point to the drawing, those of clips to the shared
 * text file.
 */
namespace Zelmora.Workbench.Lint.Rules;

/// <summary>Every figure loads, and its clips move only parts and show only looks that were drawn.</summary>
public sealed class FigureRule : ILintRule
{
    public IEnumerable<Problem> Check(LintContext content)
    {
        var library = content.Library;
        var problems = new List<Problem>();
        var rigs = new List<Rig>();
        foreach (var path in library.PicturePaths.Where(path => library.FindPicture(path)!.IsFigure))
        {
            try
            {
                // A figure that fails to load is missing from its cast, so a part that only it has
                // may be reported as unknown too.
                rigs.Add(Rig.Load(library, path));
            }
            catch (FormatException fault)
            {
                problems.Add(new Problem($"content/Art/{path}.svg", 0, "", fault.Message));
            }
        }

        return problems.Concat(rigs.GroupBy(rig => rig.ClipsPath).SelectMany(CheckCast));
    }

    /// <summary>
    /// A part need not exist in each figure: it is enough that one of the cast has it. Looks are
    /// compared only with figures that hold the clip.
    /// </summary>
    private static IEnumerable<Problem> CheckCast(IGrouping<string, Rig> cast) =>
        from clip in cast.SelectMany(rig => rig.Clips).Distinct()
        from track in clip.Tracks
        let parts = cast.Where(rig => rig.Clips.Contains(clip)).SelectMany(rig => rig.Parts).Where(part => part.Name == track.Part).ToList()
        from fault in Faults(track, parts, isKnown: cast.Any(rig => rig.IndexOf(track.Part) >= 0))
        select new Problem($"content/{cast.Key}.txt", 0, clip.Name, fault);

    /// <summary>
    /// Each part of that name must have the look, except for Rig.Hidden, which needs no drawing.
    /// </summary>
    private static IEnumerable<string> Faults(Track track, List<RigPart> parts, bool isKnown) =>
        !isKnown ? [$"no figure has a part \"{track.Part}\""]
        : from key in track.Keys
          where track.Channel == Channel.Show && key.Look != Rig.Hidden && parts.Any(part => !part.Looks.ContainsKey(key.Look))
          select $"\"{track.Part}\" has no look \"{key.Look}\"";
}
