namespace Zelmora.Workbench.Bots.Cooking;

/// <summary>Why a tap is wanted, most pressing first.</summary>
public enum Purpose
{
    /// <summary>Takes cooked food off the heat.</summary>
    Deliver,
    Start,
    Serve,
    Top,

    /// <summary>A double tap.</summary>
    Discard,
}

/// <summary>A tap that would move the kitchen's work on.</summary>
public readonly record struct Wish(Node Target, Purpose Purpose);
