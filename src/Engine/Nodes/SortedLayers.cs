namespace Zelmora.Engine.Nodes;

/// <summary>The shown nodes that have a sort order of their own, from back to front; of two equals the later is in front.</summary>
internal sealed class SortedLayers
{
    public List<Node> BackToFront { get; } = [];

    public void Update(Node node)
    {
        BackToFront.Remove(node);
        if (node is not { IsActiveInTree: true, SortOrder: { } order })
            return;

        var index = BackToFront.Count;
        while (index > 0 && BackToFront[index - 1].SortOrder > order)
            index--;
        BackToFront.Insert(index, node);
    }
}
