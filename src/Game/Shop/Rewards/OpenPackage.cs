using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Shop.Rewards;

/// <summary>
/// The view that shows and grants a list of rewards. All is granted and saved before anything is revealed, so closing it early loses
/// nothing.
/// </summary>
public sealed partial class OpenPackage : Node
{
    private const float OpeningSeconds = 2.1f;
    private const float PlainSeconds = 0.3f;

    /// <param name="packageName">The chest that opens: "1ji" is the wooden one and "2ji" the golden.</param>
    public void Init(string packageName, int[] propindexs, int[] nums, bool isNeedPackageAnimation)
    {
        InitPropNum(propindexs, nums);
        if (isNeedPackageAnimation)
            OpenPackageAni(packageName);
        else
            GetReward();
    }

    public void InitPropNum(int[] propindexs, int[] nums)
    {
        var rewards = Reward.List(propindexs, nums);
        Present(rewards);
        foreach (var (id, count) in rewards)
            PropAddNum(id, count);

        SaveManager.Save();
    }

    /// <summary>Lays rewards out for the reveal without granting them.</summary>
    public void Present(Reward[] rewards) => RewardFather.Holding(rewards.Select(reward => RewardItem(reward, rewards.Length)));

    public static void PropAddNum(int propId, int propNum)
    {
        if (propId == RewardIds.Diamonds)
        {
            UserDataManager.Instance.AddDiamonds(propNum);
            EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        }
        else if (propId == RewardIds.InfiniteLife)
        {
            PropsManager.Instance.UseInfiniteLife(propNum * 60, isLoad: false);
            EventCenter.Broadcast(EventDefine.ComputeInfiniteTime);
        }
        else if (RewardIds.IsBooster(propId))
        {
            SaveData.Instance.AddStock((PropType)propId, propNum);
            EconomyEvents.Booster((PropType)propId, "shop", propNum);
        }
    }

    public void OpenPackageAni(string packageName)
    {
        PlayOpening(packageName);
        RevealAfter(OpeningSeconds);
    }

    public void GetReward() => RevealAfter(PlainSeconds);

    private void RevealAfter(float seconds) => this.Sequence().AppendInterval(seconds).InRealTime().OnComplete(() =>
    {
        packageAnimation.Active = false;
        PlayLight();
        RewardFather.ScaleTo(1, 0.3f).Eased(Ease.Linear).InRealTime();
        foreach (var item in RewardFather.Children)
            item.ScaleTo(1, 0.5f).Eased(Ease.OutBack).InRealTime();
    });
}
