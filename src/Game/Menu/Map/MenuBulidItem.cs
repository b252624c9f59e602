using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Menu.Map;

/// <summary>A restaurant on the map: ruined until it is reached, then revived, with its landscapes and their idle coins.</summary>
public sealed partial class MenuBulidItem(int restaurant) : Component
{
    private const float BubbleDelay = 0.5f;

    public int restaurantIndex => restaurant;

    /// <summary>How many of its landscapes are open.</summary>
    public int LandNum { get; private set; }

    /// <summary>What one collection pays.</summary>
    public int LandCoinSum { get; private set; }

    /// <param name="PlayChange">Whether the restaurant has just been reached, and is revived now behind the clouds.</param>
    public void Init(int nowRestaurantId, bool PlayChange)
    {
        if (PlayChange || nowRestaurantId < restaurantIndex)
            DilapidatedCity();
        else
            NewnessCity();

        if (PlayChange)
            EventCenter.Broadcast<Action, Action>(EventDefine.PlayCloudAni, NewnessCity, ChangeCity);
    }

    public void DilapidatedCity()
    {
        Show(isRevived: false);
        OffLineRewardObj.Active = false;
    }

    public void NewnessCity()
    {
        // The player can leave for the other map while the clouds are closing.
        if (IsDestroyed)
            return;

        Show(isRevived: true);
        var rows = MediumManager.Instance.RestaurantLandscapeDatas.FindAll(row => row.RestaurantId == restaurantIndex);
        if (rows.Count == landscapeItems.Length)
        {
            foreach (var (slot, row) in landscapeItems.Zip(rows))
                slot.Load(row);
        }

        Timer.Schedule(BubbleDelay, OpenBubble, this);
    }

    public void ChangeCity()
    {
        Log.Info("变新了！！！！1");
        MediumManager.Instance.needUnlockNewRestaurant = false;
        if (IsDestroyed)
            return;

        AudioManager.Instance.PlaySound(AudioType.unlock_newrestaurant);
        Kit.BurstOver(mapImg, SpritesVars.Instance.NewRestaurantFx);
        Kit.BurstOver(restaurantImg, SpritesVars.Instance.NewRestaurantFx);
    }

    public void AddLandNun(int restaueantInd, int coinNum)
    {
        if (restaueantInd != restaurantIndex)
            return;

        LandNum++;
        LandCoinSum += coinNum;
        RefreshNum();

        var celebrated = SaveData.Instance.RestaurantLandAllUnlock;
        if (LandNum != MapPlan.LandscapeFeet.Count || celebrated[restaurantIndex - 1])
            return;

        celebrated[restaurantIndex - 1] = true;
        EventCenter.Broadcast(EventDefine.PlayFireworksFx);
    }

    protected override void Awake() => this.Listen<int, int>(EventDefine.AddLandNun, AddLandNun);

    private void Show(bool isRevived)
    {
        restaurantImg.Path = MapPlan.Building(restaurantIndex, isRevived);
        mapImg.Path = MapPlan.Ground(restaurantIndex, isRevived);
        foreach (var part in AttachObj)
            part.Active = isRevived;
    }
}
