/*
 * Draws one reward of a pass row, deluxe or free, and lets the player claim it. Its state is not
 * stored but worked out from the save whenever it is asked for; Refresh turns that state into
 * pictures, and Tap acts on it. Nothing redraws the item by itself, so a change in the save shows
 * only after Refresh.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Shop.Rewards;

namespace Zelmora.Game.Shop.Pass;

public enum ItemStaut
{
    /// <summary>
    /// Only a deluxe reward can be in this state, whether or not its stage has been reached.
    /// </summary>
    Lock,
    NotReach,
    Unclaimed,
    Received,
}

/// <summary>One reward of the pass, on its cake stand. A tap claims it.</summary>
public sealed class PassItem : Node
{
    /// <summary>How far right of the reward's centre its lock stands.</summary>
    public const float LockX = 60;

    private const float TileSize = 140;

    private readonly PassLevelData row;
    private readonly bool isDeluxe;
    private readonly Reward reward;
    private readonly RewardTile tile;
    private readonly Node lightBg = Kit.Rays(230).At(0, 14);
    private readonly Node rightObj = Kit.Icon(Discs.Check, 60).Named("rightObj").At(58, 74);
    private readonly Node lockObj = Kit.Icon(Icons.Lock, 58).Named("lockObj").At(LockX, 74);
    private readonly Node NotReachObj = Kit.Icon(Icons.Clock, 44).Named("NotReachObj").At(-62, 76);
    private readonly Node claimTag = Kit.Tag(SeasonPass.Text(19)).At(0, -72).Pulsing();

    public PassItem(PassLevelData row, bool isDeluxe)
    {
        (this.row, this.isDeluxe) = (row, isDeluxe);
        reward = isDeluxe ? new Reward(row.DeluxeRewardId, row.DeluxeRewardNum) : new Reward(row.RewardId, row.RewardNum);
        tile = Kit.RewardTile(reward.Icon, $"x{reward.Count}", TileSize).Named("Reward").At(0, 24);
        this.Sized(170, 200).Tappable($"{(isDeluxe ? "Deluxe" : "Standard")}{row.Id}", Tap)
            .Holding(lightBg, new Picture("Shop/Pass/stand").Scaled(0.92f).At(0, -68), tile, NotReachObj, lockObj, rightObj, claimTag);
        Refresh();
    }

    /// <summary>
    /// The lock is tested first, so a deluxe reward of a closed level is Lock even when its stage
    /// is done. Rows count pass levels from 1 and IsDeluxeOpen from 0, hence the - 1: a row with
    /// PassLevel 2 asks for level 1. The lists of claimed rewards are indexed by the row's id.
    /// </summary>
    public ItemStaut itemStaut =>
        isDeluxe && !SeasonPass.IsDeluxeOpen(row.PassLevel - 1) ? ItemStaut.Lock
        : !IsReached ? ItemStaut.NotReach
        : (isDeluxe ? SaveData.Instance.PassDeluxeGets : SaveData.Instance.PassStandardGets)[row.Id] ? ItemStaut.Received
        : ItemStaut.Unclaimed;

    private bool IsReached => SeasonPass.StagesFinished >= row.LevelId;

    /// <summary>Shows the lock once more, for it to spring off.</summary>
    public void PlayUnlock() => lockObj.Shown(true).ScaleTo(0, 0.5f).Delayed(1).Eased(Ease.InBack).InRealTime().OnComplete(() =>
    {
        // The tween leaves the scale at 0, so it is set back to 1 for the next time the lock is
        // shown.
        lockObj.Hidden().Scaled(1);
        Add(Kit.Burst(Bursts.Sparkles).At(lockObj.Position));
    });

    private void Refresh()
    {
        // The clock follows IsReached and not the state, so a locked deluxe reward that lies ahead
        // shows both lock and clock.
        var state = itemStaut;
        lightBg.Active = claimTag.Active = state == ItemStaut.Unclaimed;
        (lockObj.Active, rightObj.Active, NotReachObj.Active) = (state == ItemStaut.Lock, state == ItemStaut.Received, !IsReached);
        tile.Path =
            Kit.CardPicture(state switch { ItemStaut.Unclaimed => Paper.Gold, ItemStaut.Received => Paper.Green, _ => Paper.Cream });
        tile.Icon.Alpha = state == ItemStaut.Received ? 0.55f : 1;
    }

    private void Tap()
    {
        // The track listens for this event and opens its message at the position sent. The next
        // check then ends the tap, as it does for rewards not reached or already received.
        if (itemStaut == ItemStaut.Lock)
            EventCenter.Broadcast(EventDefine.ChangeLockMessagePos, WorldPosition);

        if (itemStaut != ItemStaut.Unclaimed)
            return;

        // Marked first, so that the claim is saved together with the reward.
        UserDataManager.Instance.GetPassReward(row.Id, isDeluxe);
        GetRewardDailog.ShowDialog([reward.Id], [reward.Count], false, null);
        EconomyEvents.Diamonds(isDeluxe ? "PassDelux" : "PassStandard", reward.Count);
        // Has to come after GetPassReward, since it reads the claim back from the save.
        Refresh();
    }
}
