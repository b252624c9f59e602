/*
 * Keeps two maps in step, from a connection to its player and from a player to all their
 * connections. LogIn and LogOut change both together, and Switchboard calls them under its lock,
 * for nothing here guards against threads.
 */
using Zelmora.ClubServer.Wire;

namespace Zelmora.ClubServer;

/// <summary>Who is logged in where. A player may have several connections: a dead one can linger after a reconnect.</summary>
internal sealed class Presence
{
    private readonly Dictionary<Connection, long> players = [];
    private readonly Dictionary<long, List<Connection>> connections = [];

    public long? PlayerOn(Connection connection) => players.TryGetValue(connection, out var player) ? player : null;

    public IEnumerable<Connection> ConnectionsOf(long player) => connections.GetValueOrDefault(player) ?? [];

    public void LogIn(Connection connection, long player)
    {
        if (PlayerOn(connection) == player) return;

        // A connection belongs to one player, so it leaves its former player's list before it
        // joins another.
        LogOut(connection);
        players[connection] = player;
        connections[player] = [.. ConnectionsOf(player), connection];
    }

    public void LogOut(Connection connection)
    {
        if (!players.Remove(connection, out var player)) return;

        connections[player].Remove(connection);
        if (connections[player].Count == 0) connections.Remove(player);
    }
}
