using Zelmora.Game.Data;

namespace Zelmora.Game.Stage.Boosters;

/// <summary>The buttons of the four whole-stage boosters, 640 by 170, as the pre-stage and pause dialogs show them.</summary>
public sealed class BoosterRow : Node
{
    private const float Pitch = 160;

    private Node? UnlockTipObj;
    private PropType? nowPropType;

    /// <param name="level">The stage that the boosters are chosen for.</param>
    /// <param name="sellsBoosters">Whether a tap on an empty booster offers to buy more.</param>
    public BoosterRow(Level level, bool sellsBoosters) : base("Boosters")
    {
        (SellsBoosters, Size) = (sellsBoosters, new Vector2(4 * Pitch, 170));
        this.Holding(PropsManager.WholeStageKinds
            .Select((kind, place) => propItemBtn.ForRow(kind, level, this).At((place - 1.5f) * Pitch, 18)));
    }

    public bool SellsBoosters { get; }

    /// <summary>Tells over a locked booster's button when it unlocks. A second tap on the same booster takes the bubble away.</summary>
    public void PropUnlockTipShow(Node prop, int unlockLevel, PropType nowProp)
    {
        UnlockTipObj?.Destroy();
        nowPropType = nowPropType == nowProp ? null : nowProp;
        if (nowPropType is null)
            return;

        var words = Texts.Get("PropUnlock", 0);
        var bubble = Kit.Bubble(Kit.Text(new LiveText(() => $"{words} {unlockLevel}"), 28), Spot.Bottom);
        bubble.PointerMode = PointerMode.Ignore;
        UnlockTipObj = Add(bubble.Named("UnlockTip").Pivoted(Spot.Bottom).At(prop.X, prop.Y + 72).PoppingIn());
    }
}
