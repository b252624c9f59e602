/*
 * Runs iterators as routines spread over frames. The runner takes a routine's first step as it
 * starts, then offers it a step on each Run pass. The routine judges by its last yielded wait
 * whether it is due, and resuming it fetches the next wait.
 */
namespace Zelmora.Engine.Routines;

/// <summary>Steps that wait and go on later, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitFrame;
    private double due;

    internal Routine(IEnumerator<Wait> steps, string? name) => (this.steps, Name) = (steps, name);

    public string? Name { get; }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal bool IsDue(FrameClock clock, bool endOfFrame)
    {
        if (IsDone || endOfFrame != (wait.Kind == WaitKind.EndOfFrame))
            return false;

        // A timed or conditional wait cannot end in the frame that yielded it, so zero seconds
        // still last until the next one.
        return endOfFrame || (clock.Frame > waitFrame && wait.Kind switch
        {
            WaitKind.GameTime => clock.Now >= due,
            WaitKind.RealTime => clock.RealNow >= due,
            WaitKind.Condition => wait.Condition!(),
            _ => true,
        });
    }

    internal void Resume(FrameClock clock)
    {
        if (!steps.MoveNext())
        {
            IsDone = true;
            return;
        }

        (wait, waitFrame) = (steps.Current, clock.Frame);
        // The tolerance lets a clock that falls just short of the full duration count as due.
        due = (wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + wait.Duration - FrameClock.Tolerance;
    }
}

internal sealed class RoutineRunner(FrameClock clock, Diagnostics diagnostics)
{
    private readonly List<Routine> running = [];

    public void Start(Routine routine)
    {
        running.Add(routine);
        Advance(routine, endOfFrame: null);
    }

    public void Run(bool endOfFrame)
    {
        // A routine started during the pass is appended beyond this count, as Start has already
        // taken its first step.
        var count = running.Count;
        for (var i = 0; i < count; i++)
            Advance(running[i], endOfFrame);
        if (endOfFrame)
            running.RemoveAll(static routine => routine.IsDone);
    }

    /// <param name="endOfFrame">Which pass of the frame this is; null for the first step, which waits for nothing.</param>
    private void Advance(Routine routine, bool? endOfFrame)
    {
        try
        {
            if (endOfFrame is not { } pass || routine.IsDue(clock, pass))
                routine.Resume(clock);
        }
        catch (Exception exception) when (diagnostics.Survives(exception))
        {
            // A survived exception ends this routine alone; the others still get their turn.
            routine.Stop();
        }
    }
}
