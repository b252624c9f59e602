using Point = (double X, double Y);

namespace Zelmora.Artwork.People.Kit;

/// <summary>One movable piece of a figure, drawn where it is at rest.</summary>
/// <param name="Looks">Its pictures by name: none for a bare joint, one without a name for a piece that never changes.</param>
internal sealed record Part(string Name, string? Parent, Point Pivot, params (string Name, Art Art)[] Looks)
{
    /// <summary>The look shown when a clip asks for none; "none" hides the part.</summary>
    public string Shown { get; init; } = Looks is [var first, ..] ? first.Name : "";

    /// <summary>Turns and shifts the other way, so that one number means the same on both sides of the body.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>Keeps its bearing however its parent is turned.</summary>
    public bool IsUpright { get; init; }
}

/// <summary>A pose for a still picture: clockwise turns in degrees and looks, by part.</summary>
internal sealed record Pose(Dictionary<string, double> Turns, Dictionary<string, string> Looks);

/// <summary>Parts from back to front, written as a figure for the game to move or posed as a still picture.</summary>
/// <param name="sheet">The box that holds every part at rest, and where the waist is in it.</param>
internal sealed class Rig(IReadOnlyList<Part> parts, (double Width, double Height, double Waist) sheet)
{
    private Point Centre => (sheet.Width / 2, sheet.Waist);

    /// <summary>The figure's origin is the pivot of its first part.</summary>
    /// <param name="clips">The resource path of the clips that move it.</param>
    public Sprite AsFigure(string path, string clips) =>
        new(path, sheet.Width, sheet.Height, Each(parts, Group).Named("rig", ("origin", OnSheet(parts[0].Pivot)))) { Clips = clips };

    public Art Posed(Pose pose) => Each(parts, part =>
    {
        var shown = pose.Looks.GetValueOrDefault(part.Name, part.Shown);
        var art = Each(part.Looks.Where(look => look.Name == shown), look => look.Art);
        var joints = Lineage(part).Select(joint => (joint.Pivot, Turn: TurnOf(joint, pose))).Where(joint => joint.Turn != 0).ToList();
        if (part.IsUpright)
            art = art.Rotated(-Lineage(part).Skip(1).Sum(joint => TurnOf(joint, pose)), part.Pivot.X, part.Pivot.Y);
        return joints.Aggregate(art, (turned, joint) => turned.Rotated(joint.Turn, joint.Pivot.X, joint.Pivot.Y));
    });

    private static double TurnOf(Part part, Pose pose) => pose.Turns.GetValueOrDefault(part.Name) * (part.IsMirrored ? -1 : 1);

    private string OnSheet(Point point) => $"{point.X + Centre.X:0.#} {point.Y + Centre.Y:0.#}";

    private Art Group(Part part)
    {
        List<(string, object)> data = [("pivot", OnSheet(part.Pivot))];
        if (part.Parent is not null)
            data.Add(("parent", part.Parent));
        if (part.Shown != "")
            data.Add(("show", part.Shown));
        if (part.IsMirrored)
            data.Add(("mirrored", "true"));
        if (part.IsUpright)
            data.Add(("upright", "true"));

        return Each(part.Looks, look => look.Name == "" ? look.Art.At(Centre) : look.Art.At(Centre).Named($"{part.Name}-{look.Name}"))
            .Named(part.Name, [.. data]);
    }

    private IEnumerable<Part> Lineage(Part part) =>
        part.Parent is null ? [part] : [part, .. Lineage(parts.First(other => other.Name == part.Parent))];
}
