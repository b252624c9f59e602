using Zelmora.Game.Stage;

namespace Zelmora.Game.Data.Hub;

/// <summary>The hub's reward bursts. They are only for show, and are skipped when their targets are not in the scene.</summary>
internal static class FlyIns
{
    private const int CoinsOnly = 1;
    private const int DiamondsOnly = 2;

    public static void Coins(Node? coinTarget, Node? diamondTarget) => Currency(coinTarget, diamondTarget, CoinsOnly);

    public static void Diamonds(Node? coinTarget, Node? diamondTarget) => Currency(coinTarget, diamondTarget, DiamondsOnly);

    public static void Booster(Node? target, PropType booster, int count)
    {
        if (target is not { IsDestroyed: false }) return;

        // TODO(Engagement): a JumpReward under CanvasManager.Canvas: PorpItemJump(target.WorldPosition, SpritesVars.Props[(int)booster], count);
    }

    private static void Currency(Node? coinTarget, Node? diamondTarget, int kind)
    {
        if (coinTarget is not { IsDestroyed: false } || diamondTarget is not { IsDestroyed: false }) return;

        // TODO(Engagement): a JumpReward under CanvasManager.Canvas: ItemJump(coinTarget.WorldPosition, diamondTarget.WorldPosition, kind);
    }
}
