using System.Globalization;
using System.Net;
using Microsoft.Extensions.Configuration;

namespace Zelmora.ClubServer;

/// <summary>Where a club server keeps its data and where it listens.</summary>
public sealed record ServerOptions(string DataDir)
{
    public const int StandardPort = 1201;

    private static readonly string[] Names = [nameof(DataDir), nameof(Listen), nameof(Port)];

    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>How long a new connection has to log in. The game logs in as soon as it has connected.</summary>
    public TimeSpan LogInDeadline { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a frame may take to arrive once its first byte has; the longest is 16 KB.</summary>
    public TimeSpan FrameDeadline { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Fewer are held where the process may not open so many sockets.</summary>
    public int MaxConnections { get; init; } = 20_000;

    /// <summary>Players behind one router share an address, so this is far above what one device opens.</summary>
    public int MaxConnectionsPerAddress { get; init; } = 64;

    /// <summary>What orders clubs that are equally suited. One made from a seed answers the same requests in the same order.</summary>
    public Random Chance { get; init; } = Random.Shared;

    /// <summary>Hears of faults in the server itself. It is never given what a client sent.</summary>
    public Action<string>? Log { get; init; }

    /// <exception cref="FormatException">An argument is missing or unreadable; the message says which.</exception>
    public static ServerOptions FromCommandLine(string[] args)
    {
        // The configuration reader would pass over a stray word and keep a misspelt name, and the server would start on defaults.
        foreach (var argument in args)
        {
            var equals = argument.IndexOf('=');
            if (!argument.StartsWith("--", StringComparison.Ordinal) || equals < 3)
                throw new FormatException($"\"{argument}\" is not a setting: write --Name=value.");
            if (!Names.Contains(argument[2..equals], StringComparer.OrdinalIgnoreCase))
                throw new FormatException($"{argument[2..equals]} is not a setting of the club server.");
        }

        var given = new ConfigurationBuilder().AddCommandLine(args).Build();
        if (given[nameof(DataDir)] is not { Length: > 0 } dataDir) throw new FormatException("DataDir is missing.");

        var address = IPAddress.Loopback;
        if (given[nameof(Listen)] is { } listen && !IPAddress.TryParse(listen, out address))
            throw new FormatException($"Listen must be an IP address, not \"{listen}\".");

        ushort port = StandardPort;
        if (given[nameof(Port)] is { } number && !ushort.TryParse(number, CultureInfo.InvariantCulture, out port))
            throw new FormatException($"Port must be a number from 0 to {ushort.MaxValue}, not \"{number}\".");

        return new ServerOptions(dataDir) { Listen = address, Port = port };
    }
}
