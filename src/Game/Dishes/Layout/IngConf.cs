namespace Zelmora.Game.Dishes.Layout;

/// <summary>One layer of a dish's picture.</summary>
public sealed class IngConf
{
    public int Index { get; init; }

    /// <summary>The stem of the layer's picture name.</summary>
    public string IngTypeIndex { get; init; } = "";

    /// <summary>The layer that it rests on; its own index for a base layer.</summary>
    public int PriorMatterIndex { get; init; }

    /// <summary>Whether its picture depends on its base's level as well as its own.</summary>
    public bool isPriorMatterImage { get; init; }

    /// <summary>Its placements, by its own level.</summary>
    public List<Information> InformationLists { get; init; } = [];
}

/// <summary>Where a layer lies at one of its own levels. The digit is the level of its base; a base layer uses only digit 0.</summary>
public sealed class Information
{
    public Vector2 Pos0 { get; init; }
    public Vector2 Pos1 { get; init; }
    public Vector2 Pos2 { get; init; }

    public bool isPosOffset { get; init; }
    public Vector2 Pos_Offset0 { get; init; }
    public Vector2 Pos_Offset1 { get; init; }
    public Vector2 Pos_Offset2 { get; init; }

    public float Rot0 { get; init; }
    public float Rot1 { get; init; }
    public float Rot2 { get; init; }

    /// <summary>A base layer's scale; for any other layer, what is added to its base's.</summary>
    public float Scale0 { get; init; } = 1;

    public float Scale1 { get; init; } = 1;
    public float Scale2 { get; init; } = 1;

    public (Vector2 Position, float Rotation, float Scale) On(int baseLevel)
    {
        var (position, offset, rotation, scale) = baseLevel switch
        {
            0 => (Pos0, Pos_Offset0, Rot0, Scale0),
            1 => (Pos1, Pos_Offset1, Rot1, Scale1),
            _ => (Pos2, Pos_Offset2, Rot2, Scale2),
        };
        return (isPosOffset ? position + offset : position, rotation, scale);
    }
}
