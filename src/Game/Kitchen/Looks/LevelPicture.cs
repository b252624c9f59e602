namespace Zelmora.Game.Kitchen.Looks;

/// <summary>A picture that has one file for each upgrade level.</summary>
public sealed class LevelPicture(Func<int, string> pathAt) : Picture
{
    public void ShowLevel(int level) => Path = pathAt(level);
}

/// <summary>Makes a decoration follow the level of an item.</summary>
public sealed class AppendageInfo(MapPrefab board, string WareName) : Component
{
    protected override void Start() => ((LevelPicture)Node).ShowLevel(board.GetLevel(WareName));
}

/// <summary>Moves things to other places when an item is at one level.</summary>
public sealed class ChangeLevelPos(MapPrefab board, string Name, int needChangeLevel, IReadOnlyList<Node> needChangeObj,
    IReadOnlyList<Vector2> newPos) : Component
{
    protected override void Start()
    {
        if (board.GetLevel(Name) != needChangeLevel)
            return;

        foreach (var (node, position) in needChangeObj.Zip(newPos))
            node.Position = position;
    }
}
