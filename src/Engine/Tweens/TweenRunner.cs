/*
 * Holds the running tweens and seeks each one forward by the frame's delta. Killing only marks a
 * tween; `Run` drops finished and killed ones after its loop, so indices stay valid while
 * callbacks add or kill tweens.
 */
namespace Zelmora.Engine.Tweens;

/// <summary>Advances a game's tweens from oldest to newest, so that of two on one property the later wins.</summary>
internal sealed class TweenRunner(FrameClock clock, Diagnostics diagnostics)
{
    private readonly List<Tween> running = [];

    public void Add(Tween tween) => running.Add(tween);

    public void Run()
    {
        // Tweens that callbacks add during the loop land past this count and first advance in the
        // next run.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = running[i];
            var delta = tween.RunsInRealTime ? Time.RealDelta : clock.Delta;
            // A sequence seeks its own parts, so they are skipped here and dropped from the list
            // below.
            if (tween.IsInSequence || delta <= 0)
                continue;

            try
            {
                tween.Seek(tween.Elapsed += delta);
            }
            catch (Exception exception) when (diagnostics.Survives(exception))
            {
                tween.Kill();
            }
        }

        running.RemoveAll(static tween => tween.IsInSequence || !tween.IsPlaying);
    }

    public void KillAll(Node target, bool complete)
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            if (running[i].Target == target && !running[i].IsInSequence)
                running[i].Kill(complete);
        }
    }

    public bool IsTweening(Node target)
    {
        foreach (var tween in running)
        {
            if (tween.Target == target && tween is { IsPlaying: true, IsInSequence: false })
                return true;
        }

        return false;
    }
}
