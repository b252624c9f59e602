using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Data.Saving;

// Purchases, the season pass, and the timed offers, each with the start of its window.
public sealed partial class SaveData
{
    public bool isBuyRemoveAds { get; set; }

    /// <summary>The first diamond pack, which counts double, has been bought.</summary>
    public bool isFirstPayDiamond { get; set; }

    public List<VIPData> VIP { get; set; } = null!;
    public List<bool> PassStandardGets { get; set; } = null!;
    public List<bool> PassDeluxeGets { get; set; } = null!;
    public List<bool> PassDeluxeLevelOpens { get; set; } = null!;

    /// <summary>The new-player pack's items, as row numbers of <see cref="DiscountGiftData"/> counted from 1.</summary>
    public List<int> DiscountList { get; set; } = null!;

    public DateTime NewPlayerPack { get; set; }
    public int NewPlayerPackLevel { get; set; } = 1;

    /// <summary>Which of the three second-level packs is on offer.</summary>
    public int NewPlayerPackage2Index { get; set; }

    /// <summary>How many more times the new-player pack opens by itself.</summary>
    public int newPlayerPackageShowNum { get; set; }

    public List<int> TimeLimitPackageItemList { get; set; } = null!;
    public DateTime TimeLimitTIme { get; set; }

    /// <summary>-1 marks an empty place.</summary>
    public List<int> DailyDealsList { get; set; } = null!;

    public DateTime DailyDealsTime { get; set; }
    public DateTime LevelFinishPackageTime { get; set; }
    public FixedContentGiftData LevelFinishPackagefixedContentGiftData { get; set; } = null!;
    public DateTime PurchasePushPackageTime { get; set; }

    /// <summary>The purchase-push offer stays away for 72 hours from this time.</summary>
    public DateTime PurchaseOkTime { get; set; }

    public DateTime BackPackageTime { get; set; }
    public DateTime ThreeDaysPackageTime { get; set; }

    /// <summary>The new-chef offer has been opened, which happens only once.</summary>
    public bool isThreeDaysPackage { get; set; }
}
