namespace Zelmora.Game.Kitchen;

/// <summary>How far along anything that cooks is.</summary>
public enum CookingState
{
    /// <summary>Empty, raw or still cooking.</summary>
    Fresh,

    /// <summary>Ready to be taken.</summary>
    Cooked,

    /// <summary>Burnt.</summary>
    OverCooked,
}
