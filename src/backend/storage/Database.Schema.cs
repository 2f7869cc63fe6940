/*
 * Opens the player database at start-up and refuses a file it cannot use. An existing file first
 * passes Inspect on a separate read-only connection; only then does Open connect for writing,
 * create the tables if there are none, stamp the version and add the read-only connection that
 * PeekCommitted uses. SQLite errors on either path become a BackendStartException.
 */
using Microsoft.Data.Sqlite;

namespace BloomDrop.Backend;

internal sealed partial class Database
{
    private const string FileName = "players.db";
    /// <summary>
    /// Inspect demands exactly this number and Open has no upgrade step, so raising it makes every
    /// existing save with tables unusable.
    /// </summary>
    private const int SchemaVersion = 1;

    /// <summary>
    /// Inserts elsewhere give values by position, so column order matters. The answers table must
    /// keep its rowid, because AnswerLog sorts by it to find a player's latest answers.
    /// </summary>
    private const string Schema = """
        CREATE TABLE accounts (uuid TEXT PRIMARY KEY, type INTEGER NOT NULL) WITHOUT ROWID;

        CREATE TABLE tokens (
            hash TEXT PRIMARY KEY,
            uuid TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE) WITHOUT ROWID;
        CREATE INDEX tokens_by_account ON tokens (uuid);

        CREATE TABLE identities (
            type INTEGER NOT NULL,
            name TEXT NOT NULL,
            password_hash TEXT,
            uuid TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            PRIMARY KEY (type, name)) WITHOUT ROWID;
        CREATE INDEX identities_by_account ON identities (uuid);

        CREATE TABLE players (
            uuid TEXT PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
            state TEXT NOT NULL,
            unsent TEXT NOT NULL);

        CREATE TABLE backups (
            uuid TEXT PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
            time INTEGER NOT NULL,
            state TEXT NOT NULL);
        CREATE TABLE answers (
            uuid TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            key TEXT NOT NULL,
            time INTEGER NOT NULL,
            answer TEXT NOT NULL,
            PRIMARY KEY (uuid, key));
        CREATE INDEX answers_by_time ON answers (time);

        CREATE TABLE listings (
            list TEXT NOT NULL,
            key TEXT NOT NULL,
            uuid TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            score INTEGER NOT NULL,
            time INTEGER NOT NULL,
            PRIMARY KEY (list, key)) WITHOUT ROWID;
        CREATE INDEX listings_by_score ON listings (list, score DESC, time, key);
        CREATE INDEX listings_by_account ON listings (uuid);

        CREATE TABLE last_uid (value INTEGER NOT NULL);
        INSERT INTO last_uid VALUES (0);
        """;

    /// <exception cref="BackendStartException">The file is damaged, foreign or not writable.</exception>
    public static Database Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
            Inspect(path);

        Database? database = null;
        try
        {
            database = new Database(path, SqliteOpenMode.ReadWriteCreate);
            // Foreign keys are off by default in SQLite, belong to the connection and cannot be
            // switched inside a transaction, so they are set here; without them, deleting an
            // account would leave its tokens, identities and other rows behind. WAL lets the
            // second connection read while this one writes, and FULL syncs the log at each commit.
            database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");

            // Stamping the version at every start also proves that the file can be written.
            database.Transact(() =>
                database.Execute($"{(database.IsEmpty ? Schema : "")} PRAGMA user_version = {SchemaVersion}"));
            // Opened last, since a read-only connection cannot create the file or its tables.
            database._reader = new Database(path, SqliteOpenMode.ReadOnly);
            return database;
        }
        catch (SqliteException failure)
        {
            database?.Dispose();
            throw new BackendStartException($"The saved game {path} cannot be written: {failure.Message}", failure);
        }
    }

    private bool IsEmpty => Number("SELECT count(*) FROM sqlite_schema") == 0;

    /// <summary>Looks through a connection that cannot write, so that a damaged file stays as it is.</summary>
    private static void Inspect(string path)
    {
        try
        {
            using var database = new Database(path, SqliteOpenMode.ReadOnly);
            if (database.Text("PRAGMA quick_check(1)") != "ok")
                throw Unusable(path, "is damaged");
            // A file without tables, such as one left when the first transaction never committed,
            // is accepted, and Open then creates the schema. Tables and version commit together,
            // so neither is stored alone.
            if (database.IsEmpty)
                return;
            if (database.Number("PRAGMA user_version") != SchemaVersion)
                throw Unusable(path, "was not made by this version of the game");

            // The check above looks at the pages, not at what they hold.
            if (database.Number("SELECT count(*) FROM players WHERE NOT json_valid(state) OR NOT json_valid(unsent)") > 0)
                throw Unusable(path, "is damaged");
        }
        catch (SqliteException failure)
        {
            // A file with the right version but no players table also ends here, as the count
            // above then fails. The exceptions thrown inside the try are not SqliteExceptions and
            // pass through unchanged.
            throw Unusable(path, "is damaged or cannot be read", failure);
        }
    }

    private static BackendStartException Unusable(string path, string reason, Exception? cause = null) => new(
        $"The saved game {path} {reason}. It has been left untouched: restore a copy, or move it away to start afresh.",
        cause);
}
