namespace Zelmora.Game.Data.Tables;

/// <summary>When a restaurant opens: the row at index r - 1 belongs to restaurant r.</summary>
public sealed class MapHouseClickData : DataModel
{
    public int ID { get; set; }

    /// <summary>The number of finished stages.</summary>
    public int Unlock { get; set; }
}

/// <summary>Where a restaurant lies on the scrolling map: the row at index r - 1 belongs to restaurant r.</summary>
public sealed class MenuContentPos : DataModel
{
    public int RestaurantId { get; set; }

    /// <summary>The position of the map's content that centres the restaurant.</summary>
    public float CenterX { get; set; }

    /// <summary>Included.</summary>
    public float MinX { get; set; }

    /// <summary>Excluded.</summary>
    public float MaxX { get; set; }

    public int MaxStarNum { get; set; }
}

/// <summary>A landscape decoration of the map.</summary>
public sealed class RestaurantLandscapeData : DataModel
{
    /// <summary>Its index in the saved list of unlocked landscapes.</summary>
    public int Id { get; set; }

    public int RestaurantId { get; set; }

    /// <summary>The number of finished stages.</summary>
    public int UnlockLevel { get; set; }

    /// <summary>The idle coins that it adds to its restaurant.</summary>
    public int RewardCoinNum { get; set; }
}

/// <summary>A scroll position of the stage path.</summary>
public sealed class StagePos : DataModel
{
    public int ID { get; set; }
    public float PosX { get; set; }
}
