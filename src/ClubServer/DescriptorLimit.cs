using System.Runtime.InteropServices;

namespace Zelmora.ClubServer;

/// <summary>
/// How many files and sockets the process may hold open. Every connection takes one, and a process out of them cannot accept
/// anyone, so the server counts its connections against this limit rather than learning it from a failing accept.
/// </summary>
internal static partial class DescriptorLimit
{
    private const int OpenFiles = 7;

    // What the kernel allows by default, however high the hard limit is set.
    private const ulong MostAllowed = 1 << 20;

    /// <summary>
    /// Raises the limit as far as the process may, and gives it; null where there is no such limit to know. The runtime often
    /// raises it already, but not in every host that starts the server.
    /// </summary>
    public static long? Raise()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess) return null;

        try
        {
            if (getrlimit(OpenFiles, out var limit) != 0) return null;

            var wanted = Math.Min(limit.Maximum, MostAllowed);
            if (limit.Current < wanted && setrlimit(OpenFiles, new Limit(wanted, limit.Maximum)) == 0) limit = limit with { Current = wanted };
            return (long)Math.Min(limit.Current, MostAllowed);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int getrlimit(int resource, out Limit limit);

    [LibraryImport("libc.so.6")]
    private static partial int setrlimit(int resource, in Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Current, ulong Maximum);
}
