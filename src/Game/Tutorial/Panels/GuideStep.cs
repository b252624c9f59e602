namespace Zelmora.Game.Tutorial.Panels;

/// <summary>
/// One step of a panel: what Poppy says and lights up, and what ends it. That is the sub-step reaching <see cref="Until"/>,
/// <see cref="Seconds"/> passing, or with neither a tap on the button in her bubble, which is called "btn_" and the mask's name.
/// </summary>
/// <param name="Mask">The step's name.</param>
/// <param name="Row">Its words in the text group "NewPlayerDialog".</param>
/// <param name="Target">Finds what the hole frames; null from it means "not there yet".</param>
public sealed record GuideStep(string Mask, int Row, Func<Node?>? Target = null)
{
    public int? Until { get; init; }

    public float? Seconds { get; init; }

    /// <summary>The sub-step that the step sets as it begins.</summary>
    public int? Sets { get; init; }

    /// <summary>The pause before the step, in which nothing can be tapped.</summary>
    public float Delay { get; init; }

    /// <summary>The panel ends before the step if this does not hold.</summary>
    public Func<bool>? OnlyIf { get; init; }

    /// <summary>The target is only watched: the game ends the step by itself.</summary>
    public bool IsWatched { get; init; }

    /// <summary>The target is in a dialog that the step before has opened; if that closes, the step before runs again.</summary>
    public bool BacksOut { get; init; }

    /// <summary>Whether the game counts a guide as open during the step.</summary>
    public bool HoldsGame { get; init; } = true;

    /// <summary>Poppy's clip, if not the usual one for this kind of step.</summary>
    public string? Mood { get; init; }

    /// <summary>A picture beside the words.</summary>
    public string? Icon { get; init; }

    /// <summary>The "guide" events sent as the step begins.</summary>
    public string[] Opening { get; init; } = [];

    /// <summary>The "guide" events sent when it is done.</summary>
    public string[] Closing { get; init; } = [];

    public bool HasButton => Until is null && Seconds is null;
}
