namespace Zelmora.ClubServer.Storage;

/// <summary>
/// The tables. A club's head count and score, and how many players have finished how many stages, are kept by triggers, so
/// that ranking reads an index or a short table instead of counting everyone, and they cannot go stale: the triggers run in the
/// transaction that changes a player.
/// </summary>
internal static class Schema
{
    /// <summary>Kept in the file's user_version; a file of an older version is brought up to date before the script runs.</summary>
    public const int Version = 1;

    // With a write-ahead log, NORMAL loses nothing when the process is killed and does not wait for the disk on every chat line.
    // AUTOINCREMENT keeps an id that a client may still hold from being given to something else.
    public const string Settings = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;";

    public const string Script = """
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            device_hash BLOB NOT NULL UNIQUE,
            name TEXT NOT NULL, level INTEGER NOT NULL, avatar INTEGER NOT NULL,
            stages INTEGER NOT NULL, stages_time INTEGER NOT NULL,
            club INTEGER REFERENCES clubs, joined INTEGER NOT NULL DEFAULT 0, helps INTEGER NOT NULL DEFAULT 0,
            last_asked INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS players_by_club ON players (club);
        CREATE INDEX IF NOT EXISTS players_by_place ON players (stages DESC, stages_time, id);

        CREATE TABLE IF NOT EXISTS stage_counts (stages INTEGER PRIMARY KEY, players INTEGER NOT NULL);
        CREATE TRIGGER IF NOT EXISTS count_a_new_player AFTER INSERT ON players BEGIN
            INSERT INTO stage_counts VALUES (new.stages, 1) ON CONFLICT (stages) DO UPDATE SET players = players + 1;
        END;
        CREATE TRIGGER IF NOT EXISTS count_a_player_again AFTER UPDATE OF stages ON players BEGIN
            UPDATE stage_counts SET players = players - 1 WHERE stages = old.stages;
            INSERT INTO stage_counts VALUES (new.stages, 1) ON CONFLICT (stages) DO UPDATE SET players = players + 1;
        END;

        CREATE TABLE IF NOT EXISTS clubs (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            name TEXT NOT NULL, description TEXT NOT NULL, symbol INTEGER NOT NULL,
            is_open INTEGER NOT NULL, required_stages INTEGER NOT NULL,
            leader INTEGER NOT NULL REFERENCES players, created INTEGER NOT NULL,
            members INTEGER NOT NULL DEFAULT 0, score INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS clubs_by_place ON clubs (score DESC, id);

        CREATE TRIGGER IF NOT EXISTS standing_of_a_new_member AFTER INSERT ON players WHEN new.club IS NOT NULL BEGIN
            UPDATE clubs SET members = members + 1, score = score + new.stages WHERE id = new.club;
        END;
        CREATE TRIGGER IF NOT EXISTS standing_of_a_member AFTER UPDATE OF stages, club ON players BEGIN
            UPDATE clubs SET members = members - 1, score = score - old.stages WHERE id = old.club;
            UPDATE clubs SET members = members + 1, score = score + new.stages WHERE id = new.club;
        END;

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
            SELECT clubs.*, (SELECT name FROM players WHERE id = clubs.leader) AS leader_name FROM clubs;
        """;

    /// <summary>From each version to the next, run before the script, which adds what is new.</summary>
    public static readonly string[] Upgrades =
    [
        // The head count and score were added up by the view on every read, and a player's place counted all those ahead.
        """
        ALTER TABLE clubs ADD COLUMN members INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE clubs ADD COLUMN score INTEGER NOT NULL DEFAULT 0;
        UPDATE clubs SET
            members = (SELECT COUNT(*) FROM players WHERE club = clubs.id),
            score = (SELECT IFNULL(SUM(stages), 0) FROM players WHERE club = clubs.id);
        DROP VIEW club_standings;
        CREATE TABLE stage_counts (stages INTEGER PRIMARY KEY, players INTEGER NOT NULL);
        INSERT INTO stage_counts SELECT stages, COUNT(*) FROM players GROUP BY stages;
        """,
    ];
}
