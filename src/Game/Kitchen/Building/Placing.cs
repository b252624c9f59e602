namespace Zelmora.Game.Kitchen.Building;

/// <summary>Where the middle of something's picture lies on the canvas, and how large it is drawn.</summary>
public readonly record struct Place(Vector2 Position, float Scale);

/// <summary>The slots of a station in the order in which they come into use, measured from its middle and scaled with it.</summary>
public sealed record SlotRow(float Scale, IReadOnlyList<Vector2> Positions)
{
    public IReadOnlyList<(int Level, IReadOnlyList<Vector2> Positions)> Moves { get; private init; } = [];

    /// <summary>Other positions for the first slots at one level, so that fewer slots can still be centred.</summary>
    public SlotRow AtLevel(int level, params (float X, float Y)[] positions) =>
        this with { Moves = [.. Moves, (level, Placing.Slots(Scale, positions).Positions)] };
}

/// <summary>The words in which a board says where things are.</summary>
public static class Placing
{
    public static Place At(float x, float y, float scale = 1) => new(new Vector2(x, y), scale);

    public static SlotRow Slots(float scale, params (float X, float Y)[] positions) =>
        new(scale, [.. positions.Select(position => new Vector2(position.X, position.Y))]);
}
