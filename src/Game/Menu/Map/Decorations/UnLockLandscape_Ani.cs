/*
 * Swaps the boards in an endless routine, shrinking one fully before the other grows, so that the
 * two are never seen together.
 */
namespace Zelmora.Game.Menu.Map.Decorations;

/// <summary>Two boards that take turns. Their node starts at scale 0, for its owner to grow.</summary>
public sealed class UnLockLandscape_Ani : Component
{
    private const float ShownScale = 0.8f;
    private const float TurnTime = 0.5f;
    private const float StayTime = 3;

    public required Node boardA { get; init; }
    public required Node boardB { get; init; }

    protected override void Start()
    {
        Node.Scaled(0);
        boardA.Scaled(ShownScale);
        boardB.Scaled(0);
        StartRoutine(PlayAni());
    }

    private IEnumerable<Wait> PlayAni()
    {
        for (var (shown, next) = (boardA, boardB); ; (shown, next) = (next, shown))
        {
            yield return Wait.Seconds(StayTime);
            shown.ScaleTo(0, TurnTime).Eased(Ease.InBack);
            yield return Wait.Seconds(TurnTime);
            next.ScaleTo(ShownScale, TurnTime).Eased(Ease.OutBack);
            // Only A's growth is waited out. B's three seconds include its growth, so B stands at
            // full size for 2.5 seconds and A for 3.
            if (next == boardA)
                yield return Wait.Seconds(TurnTime);
        }
    }
}
