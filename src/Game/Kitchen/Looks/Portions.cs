namespace Zelmora.Game.Kitchen.Looks;

/// <summary>A stock of portions, each with its picture.</summary>
public sealed class Portions(IReadOnlyList<Node> pictures)
{
    public int Count
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < pictures.Count; i++)
                pictures[i].Active = i < value;
        }
    }
}
