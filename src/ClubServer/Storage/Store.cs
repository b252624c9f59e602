namespace Zelmora.ClubServer.Storage;

/// <summary>Everything the server remembers.</summary>
internal sealed class Store(Database database, int chatLinesKept)
{
    public PlayerStore Players { get; } = new(database);

    public ClubStore Clubs { get; } = new(database);

    public ChatStore Chat { get; } = new(database, chatLinesKept);

    public HeartStore Hearts { get; } = new(database);

    /// <summary>Counts every row ever written, so that what was read before can be known to be still current.</summary>
    public long Changes => database.Scalar($"SELECT total_changes()");
}
