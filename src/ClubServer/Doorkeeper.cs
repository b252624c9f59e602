using System.Diagnostics;
using System.Net;
using Zelmora.ClubServer.Wire;

namespace Zelmora.ClubServer;

/// <summary>
/// Counts the connections, in all and per address, and makes room for a newcomer by turning out whoever has waited longest
/// without logging in. So sockets that only stay open cannot lock the players out: the game logs in the moment it connects.
/// </summary>
internal sealed class Doorkeeper(ServerOptions options, int capacity)
{
    private readonly Lock gate = new();
    private readonly Dictionary<Connection, long> openedAt = [];

    // Oldest first, in all and per address. A connection that has logged in or gone since stays in them until it reaches the
    // front, where it is dropped, so that nothing needs to be looked for.
    private readonly Queue<Connection> waiting = [];
    private readonly Dictionary<IPAddress, Neighbours> addresses = [];

    public int Capacity => capacity;

    /// <summary>Takes a new connection in, or ends it when no connection that waits to log in can make room.</summary>
    public bool Admit(Connection connection)
    {
        List<Connection> turnedOut = [];
        bool admitted;
        lock (gate)
        {
            if (!addresses.TryGetValue(connection.Address, out var neighbours)) addresses[connection.Address] = neighbours = new();
            admitted = (neighbours.Count < options.MaxConnectionsPerAddress || TurnOutFirst(neighbours.Waiting, turnedOut))
                && (openedAt.Count < capacity || TurnOutFirst(waiting, turnedOut));
            if (admitted)
            {
                openedAt[connection] = Stopwatch.GetTimestamp();
                waiting.Enqueue(connection);
                neighbours.Waiting.Enqueue(connection);
                neighbours.Count++;
                addresses[connection.Address] = neighbours;
            }
            else if (neighbours.Count == 0)
            {
                addresses.Remove(connection.Address);
            }
        }
        turnedOut.ForEach(late => late.Dispose());
        if (!admitted) connection.Dispose();
        return admitted;
    }

    public void Leave(Connection connection)
    {
        lock (gate) Forget(connection);
    }

    /// <summary>Ends the connections that have not logged in within the time they are given, and drops those that have.</summary>
    public void TurnOutLate()
    {
        List<Connection> late = [];
        lock (gate)
        {
            while (FirstWaiting(waiting) is { } first && Stopwatch.GetElapsedTime(openedAt[first]) > options.LogInDeadline)
                TurnOutFirst(waiting, late);

            // Behind its first, an address holds only those that came within the deadline.
            foreach (var neighbours in addresses.Values) FirstWaiting(neighbours.Waiting);
        }
        late.ForEach(connection => connection.Dispose());
    }

    public void CloseAll()
    {
        List<Connection> all;
        lock (gate) all = [.. openedAt.Keys];
        all.ForEach(connection => connection.Dispose());
    }

    private Connection? FirstWaiting(Queue<Connection> queue)
    {
        while (queue.TryPeek(out var first) && (first.IsLoggedIn || !openedAt.ContainsKey(first))) queue.Dequeue();
        return queue.TryPeek(out var found) ? found : null;
    }

    private bool TurnOutFirst(Queue<Connection> queue, List<Connection> turnedOut)
    {
        if (FirstWaiting(queue) is not { } first) return false;

        Forget(queue.Dequeue());
        turnedOut.Add(first);
        return true;
    }

    private void Forget(Connection connection)
    {
        if (!openedAt.Remove(connection)) return;

        if (--addresses[connection.Address].Count == 0) addresses.Remove(connection.Address);
    }

    private sealed class Neighbours
    {
        public int Count { get; set; }

        public Queue<Connection> Waiting { get; } = [];
    }
}
