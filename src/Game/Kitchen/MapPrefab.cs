using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Kitchen.Looks;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Kitchen;

/// <summary>The board of a stage: it hands every kitchen object its saved level and plays the board-wide effects.</summary>
public sealed class MapPrefab : Component
{
    private const float BinOpenSeconds = 0.5f;

    private IReadOnlyList<int> diningRoomDatas = [];

    /// <summary>The board of the running stage.</summary>
    public static MapPrefab Current => App.Current.Services.Get<MapPrefab>();

    public int nowRest { get; private set; }

    /// <summary>The restaurant's rows, to which the saved levels belong by position.</summary>
    public IReadOnlyList<FoodUpgradeData> KitchConfiglists { get; private set; } = [];

    public List<KitchItem> kitchItems { get; } = [];

    public Picture? transhImg { get; set; }

    /// <summary>What the double-income booster's coins fly to.</summary>
    public List<Node> DoubleTarget { get; } = [];

    /// <summary>What the super-pot booster's pots fly to.</summary>
    public List<Node> SuperPotTarget { get; } = [];

    /// <summary>A board with nothing on it and nothing upgraded, by which to draw a restaurant's food outside its kitchen.</summary>
    public static MapPrefab Plain(int restaurant) => new() { nowRest = restaurant };

    public static string TemplateOf(int restaurant) => $"Prefabs/Restaurant/Restaurant_{restaurant}";

    public void Init(List<int> NowRestaturantLevel, int index)
    {
        App.Current.Services.Provide(this);
        nowRest = index;
        diningRoomDatas = [.. NowRestaturantLevel];
        KitchConfiglists = [.. MediumManager.Instance.KitchConfiglists.Where(row => row.Restaurant == nowRest)];
        foreach (var item in kitchItems.Where(item => RowOf(item.kitchName) >= 0))
            item.Init(GetLevel(item.kitchName));
    }

    /// <summary>The saved level of an item; 0 for one that the restaurant or the save does not have.</summary>
    public int GetLevel(string name) => diningRoomDatas.ElementAtOrDefault(RowOf(name));

    public void TranshAni()
    {
        transhImg?.Path = KitchenPictures.Bin(nowRest, isOpen: true);
        Timer.Schedule(BinOpenSeconds, () => transhImg?.Path = KitchenPictures.Bin(nowRest, isOpen: false), this);
    }

    public void DoubleCoinsAniPlay() => FlyBooster(PropType.DoubleIncome, DoubleTarget);

    public void SuperPotAniPlay() => FlyBooster(PropType.SuperPot, SuperPotTarget);

    public void CreatPropsFx() => KitchenEffects.BoosterBurst(Node);

    protected override void Awake()
    {
        this.Listen(EventDefine.TranshAniPlay, TranshAni);
        this.Listen(EventDefine.DoubleCoinsAniPlay, DoubleCoinsAniPlay);
        this.Listen(EventDefine.SuperPotAniPlay, SuperPotAniPlay);
    }

    private int RowOf(string key)
    {
        for (var i = 0; i < KitchConfiglists.Count; i++)
        {
            if (KitchConfiglists[i].FoodId == key)
                return i;
        }

        return -1;
    }

    private void FlyBooster(PropType booster, List<Node> targets)
    {
        CreatPropsFx();
        foreach (var target in targets.Where(target => target.Active))
            KitchenEffects.FlyIcon(Node, Icons.Of(booster), target.WorldPosition);
    }
}
