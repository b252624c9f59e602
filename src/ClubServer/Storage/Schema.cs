namespace Zelmora.ClubServer.Storage;

/// <summary>The tables. A club's head count, score and leader's name are computed by a view, so they cannot go stale.</summary>
internal static class Schema
{
    // With a write-ahead log, NORMAL loses nothing when the process is killed and does not wait for the disk on every chat line.
    // AUTOINCREMENT keeps an id that a client may still hold from being given to something else.
    public const string Script = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;

        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            device_hash BLOB NOT NULL UNIQUE,
            name TEXT NOT NULL, level INTEGER NOT NULL, avatar INTEGER NOT NULL,
            stages INTEGER NOT NULL, stages_time INTEGER NOT NULL,
            club INTEGER REFERENCES clubs, joined INTEGER NOT NULL DEFAULT 0, helps INTEGER NOT NULL DEFAULT 0,
            last_asked INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS players_by_club ON players (club);

        CREATE TABLE IF NOT EXISTS clubs (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            name TEXT NOT NULL, description TEXT NOT NULL, symbol INTEGER NOT NULL,
            is_open INTEGER NOT NULL, required_stages INTEGER NOT NULL,
            leader INTEGER NOT NULL REFERENCES players, created INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS chat (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            club INTEGER NOT NULL REFERENCES clubs ON DELETE CASCADE, player INTEGER NOT NULL REFERENCES players,
            kind INTEGER NOT NULL, text TEXT NOT NULL, created INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS chat_by_club ON chat (club);

        CREATE TABLE IF NOT EXISTS heart_requests (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            club INTEGER NOT NULL REFERENCES clubs ON DELETE CASCADE, player INTEGER NOT NULL UNIQUE REFERENCES players,
            created INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS helps (
            request INTEGER NOT NULL REFERENCES heart_requests ON DELETE CASCADE, player INTEGER NOT NULL REFERENCES players,
            PRIMARY KEY (request, player));

        CREATE TABLE IF NOT EXISTS gifts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            receiver INTEGER NOT NULL REFERENCES players, player INTEGER NOT NULL REFERENCES players, created INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS gifts_by_receiver ON gifts (receiver);

        CREATE VIEW IF NOT EXISTS cards AS SELECT id AS player, name, level, avatar FROM players;

        CREATE VIEW IF NOT EXISTS club_standings AS
            SELECT clubs.*,
                (SELECT name FROM players WHERE id = clubs.leader) AS leader_name,
                (SELECT COUNT(*) FROM players WHERE club = clubs.id) AS members,
                (SELECT SUM(stages) FROM players WHERE club = clubs.id) AS score
            FROM clubs;
        """;
}
