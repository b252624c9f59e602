namespace Zelmora.Game.Stage.Customers;

/// <summary>The street in front of the counter: its two ends and its four seats. Customers are its children, after the seats.</summary>
public sealed class CustomerList : Node
{
    public const int SeatCount = 4;

    // Beyond the widest canvas, so that nobody appears or vanishes in sight.
    private const float StreetEnd = 1160;
    private const int TutorialSeat = 2;

    private static readonly float[] SeatX = [-650, -255, 140, 535];
    private static readonly float[] PosY = [75, 55, 75, 70, 40, 75, 80, 85, 70, 60, 75, 70, 80, 85, 80, 75];

    public CustomerList(int restaurantId) : base("Customers")
    {
        var y = PosY[restaurantId - 1];
        (LeftPoint, RightPoint) = (new Vector2(-StreetEnd, y), new Vector2(StreetEnd, y));
        this.Holding(SeatX.Select(x => new Node("Seat").At(x, y)));
    }

    /// <summary>A seat is taken until the customer on it has walked out of the street.</summary>
    public bool[] IsOccupied { get; } = new bool[SeatCount];

    public Vector2 LeftPoint { get; }
    public Vector2 RightPoint { get; }

    public bool IsFull => Array.IndexOf(IsOccupied, false) < 0;

    /// <summary>The seat at which the tutorial's masks expect a customer.</summary>
    public int GuideSeat => IsOccupied[TutorialSeat] ? 0 : TutorialSeat;

    public Vector2 SeatPosition(int seat) => Children[seat].Position;

    /// <summary>A seat by chance or, if that one is taken, the first free one. There must be one.</summary>
    public int ChoiceCustomerPlace() =>
        Chance.Rules.Next(SeatCount) is var seat && !IsOccupied[seat] ? seat : Array.IndexOf(IsOccupied, false);

    /// <summary>Takes a seat for a new customer, who sits down at once or walks in.</summary>
    public void Admit(CustomerData data, int seat, bool isSeatedAtOnce = false, bool isFromRight = false)
    {
        IsOccupied[seat] = true;
        var customer = Customer.Create(data.CustomerId);
        customer.isRight = isFromRight;
        Add(customer.Node);
        customer.Init(data, this, seat, isSeatedAtOnce);
    }
}
