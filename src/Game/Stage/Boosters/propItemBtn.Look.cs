/*
 * Builds the booster button for both of its homes and repaints it from the current state. ForStage
 * and ForRow create the component with or without a row, and Build hangs it on a round button and
 * calls Refresh. The handlers in the other half of the class call Refresh again after each spend
 * or choice, so the picture, tone, badge and marks are derived in that one place. Recommend and
 * CakeAni only add motion and keep no state.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Stage.Boosters;

public sealed partial class propItemBtn
{
    private const float StageScale = 0.86f;

    private readonly Picture rightImg = Kit.Icon(Discs.Check, 48).Named("Chosen").Anchored(Spot.BottomRight, -18, 22);
    private readonly Picture AddImg = Kit.Icon(Discs.Plus, 46).Named("Buy").Anchored(Spot.BottomRight, -18, 22);
    private readonly Picture lockImg = Kit.Icon(Icons.Lock, 48).Named("Locked").Anchored(Spot.BottomRight, -18, 24);
    private readonly Picture RecommandImg = Kit.Icon(Icons.ThumbsUp, 50).Named("Recommended").Anchored(Spot.TopLeft, 12, -16);

    /// <summary>
    /// Valid only once Build has attached the component with With(this), which is why Refresh comes
    /// after that call.
    /// </summary>
    private RoundButton Button => (RoundButton)Node;

    /// <summary>The freeze candy's or the smile cake's button on the stage screen, named "btn_" and the booster.</summary>
    public static Node ForStage(PropType kind)
    {
        var button = new propItemBtn(kind, GameManager.Instance.level, row: null);
        return button.Build(kind == PropType.FreezeCandy ? button.FreezeCandyCLick : button.SmileCakeCLick)
            .Scaled(StageScale).Shown(button.isUnlock);
    }

    internal static Node ForRow(PropType kind, Level level, BoosterRow row)
    {
        var button = new propItemBtn(kind, level, row);
        var shopRow = ShopItemLoad.Instance.ShopPropList[(int)kind];
        return button.Build(button.Click).WithCaption(Texts.Pick(shopRow.Name, shopRow.Chinese), width: 150);
    }

    private RoundButton Build(Action onClick)
    {
        var button = Kit.RoundButton($"btn_{propType}", null, onClick).With(this).Holding(rightImg, AddImg, lockImg, RecommandImg.Hidden());
        button.Badge.Anchored(Spot.BottomRight, -18, 22);

        // Shown as it stands from the first: a dialog's pixels are made while it waits to slide in, before the button wakes.
        Refresh();
        return button;
    }

    /// <summary>Shows the stock and the choice as they are now.</summary>
    private void Refresh()
    {
        var isInRow = row is not null;
        var isChosen = isInRow && isUnlock && Props.IsChosen(propType);
        // A chosen booster counts as ready even when the stock reads 0, so it keeps its coloured
        // picture and never gets the plus.
        var isReady = isChosen || (isUnlock && num > 0);
        var ownTone = propType switch { PropType.FreezeCandy => Tone.Plum, PropType.SmileCake => Tone.Sky, _ => Tone.Teal };

        Button.Tone = isChosen ? Tone.Gold : isReady ? ownTone : Tone.Grey;
        Button.Icon.Path = (isReady ? SpritesVars.Instance.Props : SpritesVars.Instance.UnProps)[(int)propType];
        // An unchosen booster with 3 in stock shows "3". A chosen one shows no number, because the
        // check mark takes that corner.
        Button.Badge.Text = isReady && !isChosen ? $"{num}" : !isInRow && Props.IsPaid(propType) ? "+" : "";
        // The three marks share one corner, and at most one is active: chosen implies unlocked and
        // ready, the plus needs unlocked but not ready, and the lock needs locked.
        rightImg.Active = isChosen;
        AddImg.Active = isInRow && isUnlock && !isReady;
        lockImg.Active = !isUnlock;
    }

    /// <summary>
    /// Runs in real time, like the timer in Start that calls it, so the thumb still pops in while
    /// game time stands still.
    /// </summary>
    private void Recommend() => RecommandImg.Shown(true).Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();

    private void CakeAni(Vector2 target)
    {
        var cake = Node.Add(Kit.Icon(Icons.Of(PropType.SmileCake), 190).Named("FlyingCake"));
        (cake.SortOrder, cake.PointerMode) = (2, PointerMode.Ignore);
        cake.ScaleTo(0, 1).Eased(Ease.Linear);
        cake.JumpToWorld(target, -0.5f * Viewport.WorldUnit, 0.7f).Eased(Ease.OutCirc);
        // The cake goes at 0.6 s, before its one-second shrink ends, so it vanishes at about 0.4
        // of its size and the hearts take its place.
        cake.DestroyAfter(0.6f).OnComplete(() => ScreenEffects.Show(Kit.Burst(Bursts.Hearts).Sized(90, 30).At(target)));
    }
}
