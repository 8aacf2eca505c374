/*
 * Stores preferences in an SQLite table of keys and values, and holds a lock file open from
 * construction to disposal so that a second instance on the same folder is refused. Load and Write
 * share one connection, opened on first need and dropped after a failed write so that the next
 * starts afresh. A file that Load cannot read is moved aside and read as empty; if the move fails,
 * Write tries it again before it stores anything.
 */
using Microsoft.Data.Sqlite;

namespace Ponder.Engine.Storage;

/// <summary>The SQLite file <c>save.db</c> of a data folder, which this object keeps to itself until it is disposed.</summary>
public sealed class SaveFile : ISave, IDisposable
{
    /// <summary>
    /// SQLite's primary result codes, as SqliteErrorCode reports them. Busy means that another
    /// connection holds the file; the other four make ReadFile try again without writing.
    /// </summary>
    private const int SqliteBusy = 5;
    private const int SqliteReadOnly = 8;
    private const int SqliteIoError = 10;
    private const int SqliteFull = 13;
    private const int SqliteCannotOpen = 14;

    private readonly string _folder;
    private readonly string _path;
    /// <summary>
    /// Null when the folder cannot be written to; the object then works without a lock.
    /// </summary>
    private readonly FileStream? _claim;
    private SqliteConnection? _connection;
    /// <summary>
    /// True while an unreadable file still stands at the save's path, where a write would land in
    /// it.
    /// </summary>
    private bool _mustSetAside;

    /// <exception cref="SaveInUseException">Another copy of the game has the folder.</exception>
    public SaveFile(string folder)
    {
        _folder = Path.GetFullPath(folder);
        _path = Path.Combine(_folder, "save.db");
        _claim = Claim(_folder);
    }

    /// <summary>Whether <see cref="Load"/> met a file that it could not read.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>
    /// A missing file gives an empty result and is not created here, because connecting would
    /// create it.
    /// </summary>
    public Dictionary<string, object> Load()
    {
        if (!File.Exists(_path))
        {
            return [];
        }

        try
        {
            return ReadFile();
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SqliteBusy)
        {
            // A locked file is not a damaged one, so this case comes before the general one and
            // leaves the file where it is.
            throw new SaveInUseException(_folder, e);
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            Log.Warn($"@SaveFile cannot read {_path}: {e.Message}");
            // The connection must close before the move, since Windows refuses to move a file that
            // is open.
            Disconnect();
            WasDamaged = true;
            _mustSetAside = !TrySetAside();
            return [];
        }
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        if (_mustSetAside && !TrySetAside())
        {
            throw new IOException($"The unreadable {_path} cannot be moved out of the way.");
        }

        _mustSetAside = false;
        try
        {
            Directory.CreateDirectory(_folder);
            var connection = Connect();
            // Leaving the block without Commit rolls the transaction back, which keeps the
            // interface's promise of all changes or none.
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = connection.CreateCommand();
                command.CommandText = value is null
                    ? "DELETE FROM prefs WHERE key = $key"
                    : "INSERT OR REPLACE INTO prefs(key, value) VALUES ($key, $value)";
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
                command.ExecuteNonQuery();
            }

            transaction.Commit();
        }
        catch (Exception e) when (e is SqliteException or UnauthorizedAccessException)
        {
            // The transaction is already rolled back here. Prefs.Commit catches only IOException,
            // keeping its changes for a later try, so other failures are wrapped as one.
            Disconnect();
            throw new IOException(e.Message, e);
        }
    }

    public void Dispose()
    {
        // The database closes before the lock is lifted, so the next owner does not meet a
        // connection still open.
        Disconnect();
        _claim?.Dispose();
    }

    /// <summary>Locks a file in the folder. The system lifts the lock however the process ends.</summary>
    private static FileStream? Claim(string folder)
    {
        // "Would block" on Linux and on macOS, and "sharing violation" on Windows.
        var lockedElsewhere = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;
        try
        {
            Directory.CreateDirectory(folder);
            // The open handle is the lock, not the file's existence: a save.lock left from an
            // earlier run is simply opened again.
            return new FileStream(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (e.HResult == lockedElsewhere)
        {
            throw new SaveInUseException(folder, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nobody can write here, so there is nothing to guard. The first write reports it.
            return null;
        }
    }

    private static SqliteConnection Open(string source)
    {
        // Without pooling, disposing the connection really closes the file, which TrySetAside
        // needs. A busy database is retried for about a second before the error surfaces.
        var settings = new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    private static Dictionary<string, object> ReadAll(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check(1)";
        // The check answers "ok" or the first problem it finds, which becomes the exception's
        // message.
        if (command.ExecuteScalar() is var verdict and not "ok")
        {
            throw new InvalidDataException(verdict?.ToString());
        }

        // SQLite allows NULL even in a text primary key, and GetString would throw on one. The
        // value column has no declared type, so an integer comes back as a long, a real as a
        // double and text as a string.
        command.CommandText = "SELECT key, value FROM prefs WHERE key NOT NULL AND value NOT NULL";
        using var rows = command.ExecuteReader();
        Dictionary<string, object> values = [];
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1);
        }

        return values;
    }

    private Dictionary<string, object> ReadFile()
    {
        try
        {
            return ReadAll(Connect());
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteReadOnly or SqliteIoError or SqliteFull or SqliteCannotOpen)
        {
            // A read-only folder or a full disk has no room for the journal, but the file itself may be sound.
            Disconnect();
            // Immutable tells SQLite that the file will not change, so it takes no locks and needs
            // no journal. The URI form escapes the path, a space becoming %20. This connection is
            // not kept, so a later write tries the normal way again.
            using var frozen = Open(new Uri(_path).AbsoluteUri + "?immutable=1");
            return ReadAll(frozen);
        }
    }

    private SqliteConnection Connect()
    {
        if (_connection is null)
        {
            // The field is set before the setup statements run, so if they fail, only Disconnect
            // makes the next call run them again.
            _connection = Open(_path);
            using var command = _connection.CreateCommand();

            // With a write-ahead log a commit does not wait for the disk, so saving costs a frame next to nothing.
            command.CommandText = """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value);
                """;
            command.ExecuteNonQuery();
        }

        return _connection;
    }

    private void Disconnect()
    {
        _connection?.Dispose();
        _connection = null;
    }

    private bool TrySetAside()
    {
        // Takes the first free number: with save.damaged-1.db present, the file becomes
        // save.damaged-2.db.
        var kept = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(_folder, $"save.damaged-{number}.db"))
            .First(path => !File.Exists(path));
        try
        {
            // The main file moves last. If a move fails halfway, the main file is still in place
            // and its number still free, so the next try picks the same name and skips what has
            // already moved.
            foreach (var suffix in (string[])["-wal", "-shm", ""])
            {
                if (File.Exists(_path + suffix))
                {
                    File.Move(_path + suffix, kept + suffix);
                }
            }

            Log.Warn($"@SaveFile kept the unreadable save as {kept}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
