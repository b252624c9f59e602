namespace Zelmora.Game.Tutorial.Panels;

/// <summary>One lesson: a short chain of steps, of which only the end is saved.</summary>
/// <param name="IsDue">Whether the save still asks for it.</param>
/// <param name="Book">Notes in the save that it is done.</param>
public sealed record GuidePanel(string Name, Func<bool> IsDue, Action Book, params GuideStep[] Steps)
{
    /// <summary>From the opening of the overlay to the first step.</summary>
    public float Delay { get; init; } = 0.3f;

    /// <summary>The "guide" events sent as the overlay opens.</summary>
    public string[] Opening { get; init; } = [];

    /// <summary>The first thing a new player meets, which reports the game's opening ("app_open") as it starts.</summary>
    public bool OpensTheGame { get; init; }

    /// <summary>The guests are left half their patience when the first step shows.</summary>
    public bool HalvesPatience { get; init; }

    /// <summary>Whether what it teaches is at hand.</summary>
    public Func<bool> CanBeTaught { get; init; } = () => true;

    /// <summary>A lesson that cannot be taught is passed over, so as not to hold up the later ones, unless it can wait.</summary>
    public bool CanWait { get; init; }

    /// <summary>How long its last words stay up after the overlay has closed.</summary>
    public float Linger { get; init; }
}
