using System.Collections.Concurrent;

namespace Zelmora.Workbench.Driving;

/// <summary>
/// What the games of one run have seen of the bots' taps: how many went to something that a player could not see, and how many
/// were proven in pixels. The first tap on each name of tap target in the run is proven, whichever game makes it.
/// </summary>
public sealed class SightTally
{
    private readonly ConcurrentDictionary<string, byte> provenNames = new(StringComparer.Ordinal);
    private int unseenTaps;
    private int seenChecks;

    public int UnseenTaps => unseenTaps;

    public int SeenChecks => seenChecks;

    /// <summary>Whether a tap on a target of this name has been proven in pixels in this run.</summary>
    internal bool IsProven(string name) => provenNames.ContainsKey(name);

    internal void Proved(string name) => provenNames.TryAdd(name, 0);

    internal void CountUnseen() => Interlocked.Increment(ref unseenTaps);

    internal void CountCheck() => Interlocked.Increment(ref seenChecks);
}
