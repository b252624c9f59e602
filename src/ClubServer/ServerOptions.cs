using System.Globalization;
using System.Net;
using Microsoft.Extensions.Configuration;

namespace Zelmora.ClubServer;

/// <summary>Where a club server keeps its data and where it listens.</summary>
public sealed record ServerOptions(string DataDir)
{
    public const int StandardPort = 1201;

    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>What orders clubs that are equally suited. One made from a seed answers the same requests in the same order.</summary>
    public Random Chance { get; init; } = Random.Shared;

    /// <summary>Hears of faults in the server itself. It is never given what a client sent.</summary>
    public Action<string>? Log { get; init; }

    /// <exception cref="FormatException">An argument is missing or unreadable; the message says which.</exception>
    public static ServerOptions FromCommandLine(string[] args)
    {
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
