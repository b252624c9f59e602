using System.Collections.Concurrent;

namespace Zelmora.Workbench.Commands;

/// <summary>Runs independent games side by side, telling of each as it ends. One that throws does not stop the others.</summary>
public static class OnAllCores
{
    /// <summary>Answers how many of the jobs threw.</summary>
    public static int Run<T>(IEnumerable<T> jobs, Func<T, string> describe, Action<T> work)
    {
        var errors = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), options, job =>
        {
            try
            {
                work(job);
                Console.Error.WriteLine(describe(job));
            }
            catch (Exception exception)
            {
                // One line that names the job and what went wrong, where a closing summary is read; the whole story with the progress.
                Interlocked.Increment(ref errors);
                Console.WriteLine($"{describe(job)}: {exception.GetType().Name}: {exception.Message.ReplaceLineEndings(" ")}");
                Console.Error.WriteLine($"{describe(job)}: {exception}");
            }
        });
        return errors;
    }
}
