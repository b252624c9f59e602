using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Zelmora.Game.Data.Saving;

/// <summary>
/// Puts saves on the disk in the order they were made, on a worker of its own when asked to, so that a frame never waits for the
/// disk to flush. A save made while another is being written waits for it, and is itself replaced by any made after it: each
/// one holds the whole game, so only the newest matters. Each write is whole or not at all, so a kill at any moment leaves the
/// last one that ended.
/// </summary>
public sealed class SaveWriter(SaveFile file, bool inBackground)
{
    private readonly object gate = new();
    private readonly ConcurrentQueue<Exception?> outcomes = new();
    private string? waiting;
    private bool isWriting;

    /// <summary>Writes the save given as JSON, now or soon. It never throws: how each write went comes from <see cref="TakeOutcome"/>.</summary>
    public void Write(string json)
    {
        if (!inBackground)
        {
            Store(json);
            return;
        }

        lock (gate)
        {
            waiting = json;
            if (isWriting)
                return;
            isWriting = true;
        }

        // A thread of its own would cost the frame a wait for it to start, which is long on a busy machine.
        Task.Run(WriteWhatWaits);
    }

    /// <summary>Returns once every save handed over is on the disk, or has failed.</summary>
    public void Finish()
    {
        lock (gate)
        {
            while (isWriting)
                Monitor.Wait(gate);
        }
    }

    /// <summary>
    /// How the oldest write not yet asked about went: true once written, false when it could not be (with the reason), and null when
    /// none has ended since. An error that a full or locked disk does not explain is raised here, on the caller's thread.
    /// </summary>
    public (bool IsWritten, string? Reason)? TakeOutcome()
    {
        if (!outcomes.TryDequeue(out var error))
            return null;
        if (error is null)
            return (true, null);
        if (error is IOException or UnauthorizedAccessException)
            return (false, error.Message);

        ExceptionDispatchInfo.Throw(error);
        return null;
    }

    private void WriteWhatWaits()
    {
        for (; ; )
        {
            string json;
            lock (gate)
            {
                if (waiting is null)
                {
                    isWriting = false;
                    Monitor.PulseAll(gate);
                    return;
                }

                (json, waiting) = (waiting, null);
            }

            Store(json);
        }
    }

    private void Store(string json)
    {
        try
        {
            file.Write(json);
            outcomes.Enqueue(null);
        }
        catch (Exception error)
        {
            outcomes.Enqueue(error);
        }
    }
}
