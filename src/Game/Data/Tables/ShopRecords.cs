namespace Zelmora.Game.Data.Tables;

/// <summary>A gift pack of the shop.</summary>
public sealed class ShopGift : DataModel
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public int Diamonds { get; set; }
    public float Price { get; set; }

    /// <summary>Reward ids, paired by position with <see cref="BoostCount"/>.</summary>
    public int[] Boosts { get; set; } = [];

    public int[] BoostCount { get; set; } = [];

    /// <summary>1 when the pack also removes the interstitial ads.</summary>
    public int NoAds { get; set; }

    public string Chinese { get; set; } = "";
}

/// <summary>A booster as sold for diamonds: the row at index k belongs to booster kind k.</summary>
public sealed class ShopProp : DataModel
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Des { get; set; } = "";

    /// <summary>The description in Chinese.</summary>
    public string LevelDes { get; set; } = "";

    /// <summary>In diamonds.</summary>
    public float Price { get; set; }

    public float MoneyPrice { get; set; }
    public int Count { get; set; }
    public string Chinese { get; set; } = "";

    /// <summary>The number of finished stages from which it is on sale.</summary>
    public int UnlockLevel { get; set; }
}

/// <summary>A diamond pack of the shop.</summary>
public sealed class ShopDiamond : DataModel
{
    public int Id { get; set; }
    public int Count { get; set; }
    public float Price { get; set; }

    /// <summary>-1 when nothing comes with the diamonds.</summary>
    public int PropId { get; set; }

    /// <summary>Minutes of infinite life.</summary>
    public int PropCount { get; set; }

    public int IsSale { get; set; }
}

/// <summary>A VIP membership.</summary>
public sealed class MembershipData : DataModel
{
    /// <summary>Its index in the saved list of cards.</summary>
    public int Id { get; set; }

    public float Price { get; set; }
    public string PriceStr { get; set; } = "";
    public int Days { get; set; }
    public string DaysStr { get; set; } = "";
    public int GetDiamonds { get; set; }
    public int DailyDiamonds { get; set; }
}

/// <summary>The piggy bank: the row at index k belongs to bank level k.</summary>
public sealed class PiggyBankData : DataModel
{
    public int Level { get; set; }
    public float Price { get; set; }
    public string PriceStr { get; set; } = "";

    /// <summary>The capacity; only its whole part counts.</summary>
    public float DiamondNum { get; set; }

    public string Rebate { get; set; } = "";
}
