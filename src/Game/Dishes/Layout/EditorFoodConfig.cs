namespace Zelmora.Game.Dishes.Layout;

/// <summary>Places one layer of a dish's picture by its own level and by that of the layer it rests on.</summary>
public sealed class EditorFoodConfig : Component
{
    private string IngTypeIndex = "";

    public int IngLevel { get; private set; }

    public string GetIngTypeIndex() => IngTypeIndex;

    /// <param name="ingLists">All layers of the picture; those before this one are placed already.</param>
    public void GameLoad(IngConf conf, int level, IReadOnlyList<EditorFoodConfig> ingLists)
    {
        (IngTypeIndex, IngLevel) = (conf.IngTypeIndex, level);
        SetPos(conf.InformationLists[level], conf.PriorMatterIndex == conf.Index ? null : ingLists[conf.PriorMatterIndex]);
    }

    private void SetPos(Information placements, EditorFoodConfig? below)
    {
        var (position, rotation, scale) = placements.On(below?.IngLevel ?? 0);
        Node.Position = (below?.Node.Position ?? Vector2.Zero) + position;
        Node.Rotation = rotation;
        Node.Scale = (below?.Node.Scale ?? Vector2.Zero) + new Vector2(scale);
    }
}

/// <summary>The templates of dish pictures.</summary>
public static class EditorVars
{
    /// <summary>What the IngFromIng table calls a layer. It differs from the item's key, which names the item's button.</summary>
    public static string LayerName(int restaurant, string stem) => $"Layer{restaurant}_{stem}";

    /// <summary>A blank picture with one child for each layer of a layout.</summary>
    public static Node FoodPrrfab(int restaurant, FoodTransformConf? layout) => new Node().Holding(
        from layer in layout?.IngConfs ?? []
        select new Picture().Named(LayerName(restaurant, layer.IngTypeIndex)).With(new EditorFoodConfig()));
}
