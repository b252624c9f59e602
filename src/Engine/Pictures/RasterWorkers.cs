namespace Zelmora.Engine.Pictures;

/// <summary>
/// A few threads that make rasters: first what a frame had to leave out, then, in the order asked, what is made ahead.
/// A scene that keeps a few hundred pictures would otherwise hold up one that is wanted on screen behind all of them.
/// </summary>
internal sealed class RasterWorkers(int threads) : TaskScheduler
{
    private readonly Lock gate = new();
    private readonly Queue<Task> wanted = new();
    private readonly LinkedList<Task> ahead = new();
    private int running;

    public override int MaximumConcurrencyLevel => threads;

    /// <param name="isWanted">Whether a frame is waiting for it, which puts it before everything made ahead.</param>
    public Task<T> Start<T>(Func<T> work, bool isWanted) =>
        Task.Factory.StartNew(static job => ((Job<T>)job!).Work(), new Job<T>(work, isWanted), CancellationToken.None, TaskCreationOptions.None, this);

    protected override void QueueTask(Task task)
    {
        lock (gate)
        {
            if (task.AsyncState is IJob { IsWanted: true })
                wanted.Enqueue(task);
            else
                ahead.AddLast(task);

            if (running == threads)
                return;

            running++;
        }

        ThreadPool.UnsafeQueueUserWorkItem(_ => Work(), null);
    }

    /// <summary>Puts work that was asked for ahead before the rest, now that a frame is waiting for it.</summary>
    public void Hasten(Task task)
    {
        lock (gate)
        {
            if (ahead.Remove(task))
                wanted.Enqueue(task);
        }
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (gate)
            return [.. wanted, .. ahead];
    }

    private void Work()
    {
        while (true)
        {
            Task? task;
            lock (gate)
            {
                if (!wanted.TryDequeue(out task))
                {
                    if (ahead.First is not { } first)
                    {
                        running--;
                        return;
                    }

                    task = first.Value;
                    ahead.RemoveFirst();
                }
            }

            TryExecuteTask(task);
        }
    }

    private interface IJob
    {
        bool IsWanted { get; }
    }

    private sealed record Job<T>(Func<T> Work, bool IsWanted) : IJob;
}
