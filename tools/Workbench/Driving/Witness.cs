namespace Zelmora.Workbench.Driving;

/// <summary>A bot tapped something that a player could not have seen there.</summary>
public sealed class UnseenTapException(string message) : InvalidOperationException(message);

/// <summary>
/// Stands between the bots and the game's pointer, so that they tap only what a player could see. Each tap is judged as
/// <see cref="InputRouter.See"/> judges it; the first on each name of tap target in a run, and a sample of the rest, are also proven
/// in pixels: the frame drawn without the target must differ from the frame with it near the tap. A bot that waits for something to
/// tap waits for it to be seen as well, as a player waits for a panel to slide in or for coins to fly past, but not for ever.
/// With no <see cref="SightTally"/> it passes every tap on unjudged, as the game's own tests tap.
/// </summary>
public sealed class Witness(HeadlessGame game, SightTally? tally, int seed) : IDisposable
{
    /// <summary>One tap in so many on a tap target is proven in pixels, besides the first on each name.</summary>
    private const int SampleEvery = 400;

    /// <summary>How long a player waits for something to show before they take it to be missing.</summary>
    private const int PatienceFrames = 5 * Time.FramesPerSecond;

    /// <summary>While a target waits to show, its pixels are drawn again no more often than this.</summary>
    private const int ProofRetryFrames = 10;

    /// <summary>A wait for one target that has not been looked at for so long begins again.</summary>
    private const int WaitGapFrames = Time.FramesPerSecond;

    private readonly Dictionary<Node, (long Since, long Last)> waits = [];
    private readonly int sampleOffset = new Random(seed).Next(SampleEvery);
    private readonly PixelProof proof = new(game);
    private (long Frame, Vector2 Point, Sighting Sighting)? lastLook;
    private (Node Target, long Frame, string Why)? lastFailedProof;
    private int taps;

    /// <summary>
    /// Whether a tap here would reach only what a player could see, or nothing at all. While it would not, the target's wait is kept;
    /// once it has waited past a player's patience, that is a failure that names it.
    /// </summary>
    public bool CanSee(Vector2 point)
    {
        if (tally is null)
            return true;

        var sighting = Look(point, tally);
        if (sighting is not { Target: { } target, IsSeen: false })
        {
            if (sighting.Target is not null)
                waits.Remove(sighting.Target);
            return true;
        }

        var now = game.Frames;
        var since = waits.TryGetValue(target, out var wait) && now - wait.Last <= WaitGapFrames ? wait.Since : now;
        waits[target] = (since, now);
        if (now - since > PatienceFrames)
        {
            Fail($"{target.TreePath} stayed unseen for {PatienceFrames / Time.FramesPerSecond} s where a tap at {At(point)} reaches it: "
                + $"{sighting.Unseen}.");
        }

        return false;
    }

    /// <summary>Taps at once. Throws, naming it, if a player could not see what the tap reaches.</summary>
    public void Tap(Vector2 point)
    {
        if (tally is not null && Look(point, tally) is { Target: { } target, IsScreen: false } sighting)
        {
            if (!sighting.IsSeen)
                Fail($"A tap at {At(point)} reached {target.TreePath}, which a player could not see there: {sighting.Unseen}.");
            taps++;
        }

        lastLook = null;
        game.App.Input.Tap(point);
    }

    /// <summary>Taps if a player could see what the tap reaches; see <see cref="CanSee"/>.</summary>
    public bool TryTap(Vector2 point)
    {
        if (!CanSee(point))
            return false;

        Tap(point);
        return true;
    }

    /// <summary>Taps a node where the player could, if they could see it there; see <see cref="CanSee"/>.</summary>
    public bool TryTap(Node node) => game.App.Input.FindTapPoint(node) is { } point && TryTap(point);

    public void Dispose() => proof.Dispose();

    private static string At(Vector2 point) => $"({point.X:0}, {point.Y:0})";

    /// <summary>Judges what a tap here reaches, and in pixels too when a proof is due. The judgement holds for the rest of the frame.</summary>
    private Sighting Look(Vector2 point, SightTally counts)
    {
        if (lastLook is { } last && last.Frame == game.Frames && last.Point == point)
            return last.Sighting;

        var sighting = game.App.Input.See(point);
        if (sighting is { Target: { } target, IsScreen: false, IsSeen: true })
        {
            var name = target.Name != "" ? target.Name : target.TreePath;
            if (lastFailedProof is { } failed && failed.Target == target && game.Frames - failed.Frame < ProofRetryFrames)
                sighting = sighting with { Unseen = failed.Why };
            else if (!counts.IsProven(name) || (taps + 1) % SampleEvery == sampleOffset)
                sighting = sighting with { Unseen = Prove(point, target, name, counts) };
        }

        lastLook = (game.Frames, point, sighting);
        return sighting;
    }

    private string? Prove(Vector2 point, Node target, string name, SightTally counts)
    {
        counts.CountCheck();
        if (proof.Unseen(point, target) is not { } why)
        {
            counts.Proved(name);
            return null;
        }

        lastFailedProof = (target, game.Frames, why);
        return why;
    }

    private void Fail(string message)
    {
        tally!.CountUnseen();
        waits.Clear();
        throw new UnseenTapException(message);
    }
}
