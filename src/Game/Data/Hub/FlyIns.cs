/*
 * Starts reward bursts at live scene nodes; the currency methods differ only in the kind that they
 * pass to one shared check.
 */
using Zelmora.Game.Engagement;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Data.Hub;

/// <summary>The hub's reward bursts. They are only for show, and are skipped when their targets are not in the scene.</summary>
internal static class FlyIns
{
    public static void Coins(Node? coinTarget, Node? diamondTarget) => Currency(coinTarget, diamondTarget, JumpReward.CoinsOnly);

    public static void Diamonds(Node? coinTarget, Node? diamondTarget) => Currency(coinTarget, diamondTarget, JumpReward.DiamondsOnly);

    public static void Both(Node? coinTarget, Node? diamondTarget) => Currency(coinTarget, diamondTarget, JumpReward.CoinsAndDiamonds);

    public static void Booster(Node? target, PropType booster, int count)
    {
        // The pattern rejects null as well as a destroyed node, so the position is read only from
        // a live one.
        if (target is not { IsDestroyed: false }) return;

        JumpReward.Create().PorpItemJump(target.WorldPosition, Icons.Of(booster), count);
    }

    private static void Currency(Node? coinTarget, Node? diamondTarget, int kind)
    {
        // Both counters are required even for a single currency, because ItemJump takes both
        // positions.
        if (coinTarget is not { IsDestroyed: false } || diamondTarget is not { IsDestroyed: false }) return;

        JumpReward.Create().ItemJump(coinTarget.WorldPosition, diamondTarget.WorldPosition, kind);
    }
}
