/*
 * Moves a customer along the street: in from one end, to a seat, and out at the opposite end. Init
 * calls EnterStreet first and then either GuideCustomer or Come, and both end in StartWait, which
 * needs the customer at the seat. Leave calls WalkOutAfterFarewell, which uses the side remembered
 * in isBothLeft.
 */
namespace Zelmora.Game.Stage.Customers;

// Where the figure stands, and how it walks in and out.
public sealed partial class Customer
{
    private const float FigureScale = 1.1f;
    private const float FarewellSeconds = 2.5f;
    private const float Stroll = 5;
    private const float Stomp = 10;

    // The street's height differs from restaurant to restaurant; the counter and the top display are the same in all.
    private const float CounterEdge = 51;
    private const float BubbleX = 203;
    private const float BubbleFoot = 70;

    private bool isBothLeft;

    /// <summary>From a customer's place to the top of their head.</summary>
    public static Vector2 Overhead => new(0, 3 * Viewport.WorldUnit);

    private Vector2 BubblePlace => new(BubbleX, BubbleFoot - Node.Y);

    private void EnterStreet()
    {
        StepBehindOthers();
        // Next(4) gives 0 to 3, so 2 and 3 choose the left: half of the customers without isRight,
        // and none with it.
        isBothLeft = !isRight && Chance.Rules.Next(4) > 1;
        // The position comes first, since the body's offset reads Node.Y: at a street height of 75
        // it is 51 - 75 = -24.
        Node.Position = isBothLeft ? customerList.LeftPoint : customerList.RightPoint;
        Node.Add(new Node("Body").At(0, CounterEdge - Node.Y).Scaled(isBothLeft ? FigureScale : -FigureScale, FigureScale).Holding(gph));
    }

    private void GuideCustomer()
    {
        Node.Position = customerList.SeatPosition(index);
        StartWait();
    }

    private void Come() => Walk(customerList.SeatPosition(index), CustomerClips.WalkIn, Stroll, StartWait);

    private void WalkOutAfterFarewell(bool isAngry)
    {
        StepBehindOthers();
        var exit = isBothLeft ? customerList.RightPoint : customerList.LeftPoint;
        var (clip, swing) = isAngry ? (CustomerClips.WalkOutAngry, Stomp) : (CustomerClips.WalkOutServed, Stroll);
        // The seat stays taken through farewell and walk, because OnDestroy is what frees it.
        Timer.Schedule(FarewellSeconds, () => Walk(exit, clip, swing, Node.Destroy), this);
    }

    private void Walk(Vector2 to, string clip, float swing, Action onArrival)
    {
        // MoveSpeed counts world units per two seconds, hence the factor 2: 28 units at speed 14
        // take 4 seconds.
        var seconds = 2 * Vector2.Distance(Node.Position, to) / Viewport.WorldUnit / customerData.MoveSpeed;
        Node.MoveTo(to, seconds).Eased(Ease.Linear).OnComplete(onArrival);
        gph.MoveYTo(-swing, 0.15f).OnComplete(() => gph.MoveYTo(swing, 0.25f).Yoyo());
        Play(clip, loop: true);
    }

    private void StandStill()
    {
        // The bobbing started by Walk is a yoyo that would otherwise go on at the seat.
        gph.KillTweens();
        gph.MoveYTo(0, 0.25f);
    }

    /// <summary>
    /// The seats are children 0 to 3 and SeatPosition looks them up by index, so 4 is the rearmost
    /// place that leaves them where they are.
    /// </summary>
    private void StepBehindOthers() => Node.SiblingIndex = CustomerList.SeatCount;
}
