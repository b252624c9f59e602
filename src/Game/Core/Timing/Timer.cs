/*
 * Each method wraps its work in a routine started on the given component, which thereby owns it.
 * After waits once and then runs the action; Drive steps an updater frame by frame.
 */
namespace Zelmora.Game.Core.Timing;

/// <summary>Runs an action once, later. It is dropped if its owner is hidden or destroyed first.</summary>
public static class Timer
{
    public static Routine Schedule(float delay, Action task, Component behaviour) => behaviour.StartRoutine(After(Wait.Seconds(delay), task));

    public static void ScheduleRealtime(float delay, Action task, Component behaviour) =>
        behaviour.StartRoutine(After(Wait.RealSeconds(delay), task));

    public static void ScheduleEndOfFrame(Action task, Component behaviour) => behaviour.StartRoutine(After(Wait.EndOfFrame, task));

    public static Routine ScheduleScoreUpdater(IUpdater updater, Component behaviour) => behaviour.StartRoutine(Drive(updater));

    /// <summary>
    /// Updates before it tests IsCompleted, so even a finished updater is stepped once, and no
    /// frame is waited after the last step.
    /// </summary>
    private static IEnumerable<Wait> Drive(IUpdater updater)
    {
        for (updater.Update(); !updater.IsCompleted; updater.Update())
            yield return Wait.Frame;
    }

    private static IEnumerable<Wait> After(Wait wait, Action task)
    {
        yield return wait;
        task();
    }
}
