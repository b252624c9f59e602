using System.Net;
using Microsoft.Extensions.Time.Testing;
using Zelmora.ClubServer;

namespace Zelmora.Tests.ClubServer;

/// <summary>A club server in a temporary folder, on a clock that the test moves. A fault inside it fails the test.</summary>
public sealed class TestServer : IDisposable
{
    private readonly List<WireClient> clients = [];
    private readonly List<string> faults = [];
    private readonly Random chance;
    private ClubHost host;

    private readonly Func<ServerOptions, ServerOptions> setUp;

    /// <param name="seed">What the order of equally suited clubs is drawn from.</param>
    public TestServer(Func<ServerOptions, ServerOptions>? setUp = null, int? seed = null)
    {
        this.setUp = setUp ?? (options => options);
        chance = seed is { } given ? new Random(given) : Random.Shared;
        host = Start(port: 0);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("zelmora-clubs-").FullName;

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 3, 3, 9, 5, 0, TimeSpan.Zero));

    public IPEndPoint EndPoint => host.EndPoint;

    /// <summary>From 127.0.0.1 unless told otherwise: the whole of 127.0.0.0/8 is this machine.</summary>
    public WireClient Connect(IPAddress? from = null)
    {
        clients.Add(new WireClient(EndPoint, from));
        return clients[^1];
    }

    public WireClient LogIn(string name, int stages = 30, string? device = null, IPAddress? from = null)
    {
        var client = Connect(from);
        client.LogIn(name, stages, device);
        return client;
    }

    /// <summary>The first of the players founds a club and the others join it.</summary>
    public WireClient[] Club(int members, string? name = null)
    {
        WireClient[] players = [.. Enumerable.Range(0, members).Select(i => LogIn(name ?? $"Cook {i}", device: $"device {clients.Count}"))];
        var club = players[0].Create();
        foreach (var player in players.Skip(1)) Assert.Null(player.Join(club));
        return players;
    }

    public void Stop() => host.Dispose();

    public void Restart()
    {
        Stop();
        host = Start(EndPoint.Port);
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Stop();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(faults);
    }

    // Its players all come from one address, so a test of the share of an address sets its own.
    private ClubHost Start(int port) => ClubHost.Start(setUp(new ServerOptions(Folder)
    {
        Port = port,
        Time = Time,
        Chance = chance,
        Log = faults.Add,
        MaxConnectionsPerAddress = 1_000,
    }));
}
