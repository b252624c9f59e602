namespace Zelmora.Game.Stage.Display;

/// <summary>A sum left on the counter, whose coin flies to the goal. Dishes are paid as served, so no stage drops one.</summary>
public sealed class FlyGoldItem : Node
{
    private const float JumpDelay = 0.5f;
    private const float FadeDelay = JumpDelay + 0.4f;

    /// <summary>Call it once the item is in place.</summary>
    public void Init(int money, Vector2 lastPos)
    {
        var TextBg = Add(Kit.DarkPill(110).At(0, 56).Holding(Kit.LightText($"+{money}")));
        var FlyGold = Add(Kit.Icon(Icons.Coin, 56));
        FlyGold.JumpToWorld(lastPos, -3 * Viewport.WorldUnit, 0.8f).Eased(Ease.InOutQuad).Delayed(JumpDelay)
            .OnComplete(() => FlyGold.Hidden());
        TextBg.FadeTo(0, 1).Eased(Ease.Linear).Delayed(FadeDelay);
        TextBg.MoveYTo(TextBg.Y + 40, 0.8f).Eased(Ease.Linear).Delayed(FadeDelay);
        TextBg.ScaleTo(0.4f, 0.8f).Delayed(FadeDelay).OnComplete(Destroy);
    }
}
