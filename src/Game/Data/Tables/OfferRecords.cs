namespace Zelmora.Game.Data.Tables;

/// <summary>An item that the new-player pack may hold.</summary>
public sealed class DiscountGiftData : DataModel
{
    public int ID { get; set; }

    /// <summary>"Diamonds", "Pot", "Double", "Cook", "Extra", "ExtraTime", "Candy", "Relife" or "Auto".</summary>
    public string Type { get; set; } = "";

    /// <summary>The count in the first pack.</summary>
    public int Num1 { get; set; }

    /// <summary>The count in the second pack.</summary>
    public int Num2 { get; set; }

    public string Name { get; set; } = "";
    public string Chinese { get; set; } = "";
}

/// <summary>An item that the time-limited pack may hold.</summary>
public sealed class TimeLimitPackageData : DataModel
{
    public int ID { get; set; }

    /// <summary>As <see cref="DiscountGiftData.Type"/>.</summary>
    public string Type { get; set; } = "";

    public int Num { get; set; }
    public string Name { get; set; } = "";
    public string Chinese { get; set; } = "";
}

/// <summary>
/// An offer with fixed contents. The save holds one too, whose texts and lists stay null until the first stage-finish offer.
/// </summary>
public sealed class FixedContentGiftData : DataModel
{
    public int Id { get; set; }

    /// <summary>The offer's group: "PurchasePush", "ThreeDays", "Back" or "LevelFinishGift".</summary>
    public string GiftStr { get; set; } = null!;

    public float Price { get; set; }
    public string PriceStr { get; set; } = null!;

    /// <summary>"0%" hides the discount badge.</summary>
    public string Rebate { get; set; } = null!;

    /// <summary>Reward ids, paired by position with <see cref="PropNum"/>.</summary>
    public int[] PropId { get; set; } = null!;

    public int[] PropNum { get; set; } = null!;
}

/// <summary>One reward step of the season pass.</summary>
public sealed class PassLevelData : DataModel
{
    /// <summary>The step's index in the saved lists of taken rewards.</summary>
    public int Id { get; set; }

    /// <summary>The pass, counted from 1.</summary>
    public int PassLevel { get; set; }

    /// <summary>The number of finished stages that reaches the step.</summary>
    public int LevelId { get; set; }

    public int RewardId { get; set; }
    public int RewardNum { get; set; }
    public int DeluxeRewardId { get; set; }
    public int DeluxeRewardNum { get; set; }
}
