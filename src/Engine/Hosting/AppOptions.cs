namespace Zelmora.Engine.Hosting;

/// <summary>Everything that a game takes from the world around it.</summary>
/// <param name="Content">The read-only resources, which several games may share.</param>
/// <param name="DataDirectory">The folder in which this game keeps its files.</param>
public sealed record AppOptions(ContentLibrary Content, string DataDirectory)
{
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The same seed and the same taps give the same game.</summary>
    public int Seed { get; init; }

    /// <summary>Whether an exception in a handler ends the run, as in tests, or is reported and survived.</summary>
    public bool IsStrict { get; init; }

    /// <summary>
    /// Whether frames are shown to a player as they are made. If so, pictures are rasterised in the background and a frame never
    /// waits for one, nor for the save to reach the disk; if not, nothing is rasterised until a frame is drawn, and that frame is
    /// complete.
    /// </summary>
    public bool IsLive { get; init; }

    /// <summary>Where the debug log goes; nowhere if null.</summary>
    public TextWriter? LogWriter { get; init; }
}
