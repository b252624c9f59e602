/*
 * Runs the club server until SIGINT or SIGTERM asks it to stop, and exits with 0 then, 1 on a
 * socket, database or file failure and 2 on bad arguments.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Zelmora.ClubServer;

ServerOptions options;
try
{
    options = ServerOptions.FromCommandLine(args);
}
catch (FormatException badArgument)
{
    Console.Error.WriteLine($"{badArgument.Message} Usage: --DataDir=DIR [--Listen=ADDRESS] [--Port={ServerOptions.StandardPort}]");
    return 2;
}

// Made before the host, so a signal that comes during the start is remembered and ends the wait at
// once.
var stopRequested = new TaskCompletionSource();
using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
try
{
    using var host = ClubHost.Start(options with { Log = Console.Error.WriteLine });
    Console.WriteLine($"Listening on {host.EndPoint}");
    Console.WriteLine($"Holding {host.MaxConnections:N0} connections at most");
    await stopRequested.Task;
    return 0;
}
catch (Exception failure) when (failure is SocketException or SqliteException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"The club server cannot start: {failure.Message}");
    return 1;
}

void Stop(PosixSignalContext signal)
{
    // Keeps the runtime from ending the process itself, so that the host is still disposed.
    signal.Cancel = true;
    stopRequested.TrySetResult();
}
