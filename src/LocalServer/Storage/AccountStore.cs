using System.Buffers;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Runemarch.LocalServer.Storage;

/// <summary>The accounts on disk: one JSON document each, in SQLite. Not thread-safe.</summary>
internal sealed class AccountStore : IDisposable
{
    // A commit to the write-ahead log survives the process being killed, without waiting for the disk.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS account (
            id       INTEGER PRIMARY KEY,
            identity TEXT NOT NULL UNIQUE,
            nickname TEXT NOT NULL UNIQUE COLLATE NOCASE,
            document TEXT NOT NULL
        );
        """;

    private readonly FileStream claim;
    private readonly SqliteConnection database;

    // A rich account is 100 kB. As strings, its copies would make a megabyte of garbage in every request.
    private readonly ArrayBufferWriter<byte> buffer = new();

    // Only this server uses the file. Whatever holds it longer than this is in the way, and the request is refused.
    private const int BusySeconds = 3;

    public AccountStore(string directory)
    {
        var path = Path.Combine(directory, "accounts.db");
        claim = Claim(directory);
        var connection = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusySeconds };
        database = new SqliteConnection(connection.ToString());
        try
        {
            DatabaseFiles.Keep(path, path + "-wal", path + "-shm", path + "-journal");
            database.Open();
            Query(Schema);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            Dispose();
            throw new ServerStartException($"The saved accounts in {path} cannot be opened: {error.Message}", error);
        }

        try
        {
            // A file that can be read but not written would fail every order, so it is refused now.
            Query("PRAGMA user_version = " + Convert.ToInt64(Query("PRAGMA user_version")));
        }
        catch (SqliteException error)
        {
            Dispose();
            throw new ServerStartException($"The saved accounts in {path} cannot be written: {error.Message}", error);
        }
    }

    /// <summary>Whether a failure is the disk's or the file's rather than the server's: locked, full, read-only or damaged.</summary>
    public static bool IsStorageFault(SqliteException error) => error.SqliteErrorCode is
        SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED or SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_IOERR
        or SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_FULL or SQLitePCL.raw.SQLITE_CANTOPEN or SQLitePCL.raw.SQLITE_NOTADB;

    /// <summary>Keeps all that <paramref name="work"/> saves, or nothing if it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = database.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    public Account? Find(Identity identity) => Load("SELECT document FROM account WHERE identity = $0", identity.Key);

    public Account? Named(string nickname) => Load("SELECT document FROM account WHERE nickname = $0", nickname);

    /// <summary>Asks without reading the account, which may be damaged without its name being any less taken.</summary>
    public bool IsTaken(string nickname) => Query("SELECT count(*) FROM account WHERE nickname = $0", nickname) is not 0L;

    public Account? Newest() => Load("SELECT document FROM account ORDER BY id DESC LIMIT 1");

    /// <summary>A new account, with the id after the highest; past the last that 32 bits hold, the request is refused.</summary>
    public Account Create(Identity identity, string nickname)
    {
        var next = Convert.ToInt64(Query("SELECT coalesce(max(id), 0) + 1 FROM account"));
        Refusal.If(next > int.MaxValue, Message.NoMoreIds);
        var account = new Account { Id = (int)next, Nickname = nickname };
        var document = Documents.Write(account, buffer);
        Query("INSERT INTO account VALUES ($0, $1, $2, CAST($3 AS TEXT))", account.Id, identity.Key, nickname, document);
        return account;
    }

    public void Save(Account account) => Query(
        "UPDATE account SET document = CAST($1 AS TEXT) WHERE id = $0 AND document <> CAST($1 AS TEXT)",
        account.Id,
        Documents.Write(account, buffer));

    public void Dispose()
    {
        database.Dispose();
        claim.Dispose();
    }

    /// <summary>Holds the folder against a second server. The system lets go of it however this process ends.</summary>
    private static FileStream Claim(string directory)
    {
        try
        {
            PrivateFiles.Folder(directory);
            return PrivateFiles.Open(Path.Combine(directory, "accounts.lock"), FileMode.OpenOrCreate, share: FileShare.None);
        }
        catch (FileHeldException error)
        {
            throw new ServerStartException($"The folder {directory} is in use by another copy of Runemarch: {error.Message}", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The folder {directory} cannot be used: {error.Message}", error);
        }
    }

    private Account? Load(string sql, params object[] arguments)
    {
        using var command = Command(sql, arguments);
        using var row = command.ExecuteReader();
        if (!row.Read())
        {
            return null;
        }

        try
        {
            return DocumentCheck.Checked(Documents.Read<Account>(SQLitePCL.raw.sqlite3_column_blob(row.Handle, 0)));
        }
        catch (Exception error) when (error
            is JsonException or NotSupportedException or InvalidOperationException or ArgumentException or InvalidDataException)
        {
            // A document that parses but is wrong is as damaged as one that does not. Its player is told; the other accounts,
            // each a document of its own, go on.
            throw new Refusal(Message.AccountDamaged);
        }
    }

    private object? Query(string sql, params object[] arguments)
    {
        using var command = Command(sql, arguments);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, object[] arguments)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, argument) in arguments.Index())
        {
            command.Parameters.AddWithValue($"${index}", argument);
        }

        return command;
    }
}
