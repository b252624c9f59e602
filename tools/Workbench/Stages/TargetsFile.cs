using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Stages;

/// <summary>The targets that the tuner has measured. They are kept, since measuring takes minutes and writing the tables must not.</summary>
internal static class TargetsFile
{
    private const string Header = "Stage,Patience,Goal";

    private static string Location => Path.Combine(HeadlessGame.Content.Directory, "..", "tools", "Workbench", "Stages", "Targets.csv");

    public static SortedDictionary<int, Targets> Read() => new(File.ReadLines(Location).Skip(1)
        .Select(line => Array.ConvertAll(line.Split(','), int.Parse)).ToDictionary(cells => cells[0], cells => new Targets(cells[1], cells[2])));

    public static void Write(SortedDictionary<int, Targets> targets) => File.WriteAllText(Location,
        string.Join('\n', [Header, .. targets.Select(entry => $"{entry.Key},{entry.Value.Patience},{entry.Value.Goal}"), ""]));
}
