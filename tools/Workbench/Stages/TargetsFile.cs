using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Stages;

/// <summary>The targets that the tuner has measured. They are kept, since measuring takes minutes and writing the tables must not.</summary>
internal static class TargetsFile
{
    private const string Header = "Stage,Patience,Goal,Plan";

    private static string Location => Path.Combine(HeadlessGame.Content.Directory, "..", "tools", "Workbench", "Stages", "Targets.csv");

    public static SortedDictionary<int, Targets> Read() => new(File.ReadLines(Location).Skip(1).Select(line => line.Split(','))
        .ToDictionary(cells => int.Parse(cells[0]), cells => new Targets(int.Parse(cells[1]), int.Parse(cells[2]), cells.ElementAtOrDefault(3) ?? "")));

    public static void Write(SortedDictionary<int, Targets> targets) => File.WriteAllText(Location,
        string.Join('\n', [Header, .. targets.Select(entry => $"{entry.Key},{entry.Value.Patience},{entry.Value.Goal},{entry.Value.Plan}"), ""]));
}
