namespace Zelmora.Game.Data.Saving;

// What only the upgrade of older saves reads, and what the file carries without use.
public sealed partial class SaveData
{
    /// <summary>The levels of restaurant 1 have had their one-time cap.</summary>
    public bool HaveResetLevel1 { get; set; }

    /// <summary><see cref="NewPlayerPack"/> has been stamped.</summary>
    public bool HaveGetNewPlayerPack { get; set; }

    /// <summary>The achievements have had their one-time reset.</summary>
    public bool isResetAchievementSaveData { get; set; }

    /// <summary>This and the next fifteen: the upgrade levels of restaurants 1 to 16, in table order.</summary>
    public OrderedDictionary<string, int>? DiningItemList11 { get; set; }

    public OrderedDictionary<string, int>? DiningItemList12 { get; set; }
    public OrderedDictionary<string, int>? DiningItemList13 { get; set; }
    public OrderedDictionary<string, int>? DiningItemList14 { get; set; }
    public OrderedDictionary<string, int>? DiningItemList15 { get; set; }
    public OrderedDictionary<string, int>? DiningItemList16 { get; set; }
    public OrderedDictionary<string, int>? DiningItemList17 { get; set; }
    public OrderedDictionary<string, int>? DiningItemList18 { get; set; }
    public OrderedDictionary<string, int>? DiningItemList21 { get; set; }
    public OrderedDictionary<string, int>? DiningItemList22 { get; set; }
    public OrderedDictionary<string, int>? DiningItemList23 { get; set; }
    public OrderedDictionary<string, int>? DiningItemList24 { get; set; }
    public OrderedDictionary<string, int>? DiningItemList25 { get; set; }
    public OrderedDictionary<string, int>? DiningItemList26 { get; set; }
    public OrderedDictionary<string, int>? DiningItemList27 { get; set; }
    public OrderedDictionary<string, int>? DiningItemList28 { get; set; }

    public bool isFirstFailLoseEnergy { get; set; }
    public bool isCompensationReduceLevel { get; set; }
    public bool KeyDebugUser { get; set; }
    public string? GameVersion { get; set; }
}
