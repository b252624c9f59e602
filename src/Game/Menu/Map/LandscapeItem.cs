/*
 * Decides from the save data whether a landscape is hidden, shown or revealed now. Build makes the
 * hidden node, and Load must follow, since Init and id read the data that it sets. For a stage
 * just won, Init calls PlayUnlockAni, which schedules Reveal; that raises dust, saves the unlock
 * and grows the node. The hub's needUnlockNewLanscape stays set from PlayUnlockAni until the
 * growing ends.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Menu.Map;

/// <summary>One of a restaurant's landscapes: hidden until its stage is won, revealed once, and counted towards the idle coins.</summary>
public sealed class LandscapeItem(int restaurant, int slot) : Component
{
    private const float EffectDelay = 0.5f;
    private const float GrowDelay = 2.5f;
    private const float GrowTime = 0.8f;
    private const float DustInterval = 0.5f;

    /// <summary>How much of a landscape's picture lies below the point that it stands on.</summary>
    private const float BelowFoot = 22;

    private const float SignPostOffset = 70;

    private readonly Picture fxImg = new(MapPlan.Landscape(restaurant, slot));
    private readonly Node signPlace = new("UnlockTrans");
    private RestaurantLandscapeData itemData = null!;

    private int id => itemData.Id;

    public void Load(RestaurantLandscapeData item)
    {
        itemData = item;
        Init();
    }

    public void Init()
    {
        var save = SaveData.Instance;
        var wasRevealed = save.RestaurantLandscapeUnLocks[id];
        Node.Active = wasRevealed || save.UserStageData.NowLevel >= itemData.UnlockLevel;
        if (!Node.Active)
        {
            LoadUnLockBoard();
            return;
        }

        if (!wasRevealed)
            PlayUnlockAni();
        // Reached only by an open landscape, and sent at each call of Init, also while the reveal
        // is still to come.
        EventCenter.Broadcast(EventDefine.AddLandNun, itemData.RestaurantId, itemData.RewardCoinNum);
    }

    public void PlayUnlockAni()
    {
        var hub = MediumManager.Instance;
        Node.Scaled(0).Shown(true);
        hub.needUnlockNewLanscape = true;
        hub.Save.nextUnlockLand = id;
        Timer.Schedule(EffectDelay, Reveal, this);
    }

    public void LoadUnLockBoard()
    {
        // Only the successor of the last landscape revealed gets a sign: with nextUnlockLand at 7,
        // that is id 8. PlayUnlockAni moves the number, so a landscape being revealed must be
        // initialised before its successor.
        if (id != SaveData.Instance.nextUnlockLand + 1)
            return;

        var sign = SpritesVars.Instance.NextUnlockLandBoard.Instantiate(Node.Parent);
        sign.WorldPosition = signPlace.WorldPosition;
        sign.GetComponent<NextUnlockLandBoardScript>()!.Init(id, itemData.UnlockLevel, isLeft: signPlace.Scale.X == 1);
    }

    /// <summary>The landscape, with its foot as its origin. Its sign's post stands on the side away from the building.</summary>
    internal Node Build()
    {
        var foot = MapPlan.LandscapeFeet[slot];
        // A foot at -420 gives side -1, so the post stands at -70 with x scale 1, which
        // LoadUnLockBoard reads as left. A foot at 590 gives 70 and -1. A foot with x 0 would
        // flatten the sign place to scale 0.
        var side = Math.Sign(foot.X);
        return new Node($"Landscape{slot + 1}").At(foot).Hidden().With(this).Holding(
            fxImg.At(0, fxImg.Size.Y / 2 - BelowFoot),
            signPlace.At(side * SignPostOffset, 0).Scaled(-side, 1));
    }

    private void Reveal()
    {
        Log.Info($"新景点解锁    {id}");
        StartRoutine(RaiseDust());
        AudioManager.Instance.PlaySound(AudioType.buildland);
        // Until this is set, Init takes the landscape for unrevealed and plays the reveal again.
        SaveData.Instance.RestaurantLandscapeUnLocks[id] = true;
        Node.ScaleTo(1, GrowTime).Eased(Ease.OutBack).Delayed(GrowDelay).OnComplete(() =>
        {
            MediumManager.Instance.needUnlockNewLanscape = false;
            Kit.BurstOver(fxImg, SpritesVars.Instance.NewLandscapeStarFx);
        });
    }

    private IEnumerable<Wait> RaiseDust()
    {
        // Both ends count, so six bursts go up, from 0 to 2.5 seconds, the last as the growing
        // starts. They are added to the parent because this node is still at scale 0 and would
        // shrink them to nothing.
        for (var time = 0f; time <= GrowDelay; time += DustInterval)
        {
            Node.Parent!.Add(Kit.Burst(SpritesVars.Instance.NewLandscapeFx).At(Node.Position + fxImg.Position / 2));
            yield return Wait.Seconds(DustInterval);
        }
    }
}
