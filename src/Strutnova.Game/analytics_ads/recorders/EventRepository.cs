using Microsoft.Data.Sqlite;
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>
/// One table of events in a SQLite file. All of its work is done in order on a worker, so that a slow, locked or damaged
/// database costs rows and never a frame.
/// </summary>
public abstract class EventRepository<TRow> : IDisposable
{
    private const int SecondsToWaitForLock = 1;
    private const int CorruptCode = 11;
    private const int NotADatabaseCode = 26;

    // Losing the last rows to a power cut is acceptable for analytics; waiting for the disk on every one is not.
    private const string Tuning = "PRAGMA synchronous = OFF; PRAGMA journal_mode = WAL;";

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(3);

    private readonly string path;
    private readonly string createSql;
    private readonly string insertSql;
    private readonly HashSet<string> reported = [];
    private SqliteConnection? connection;
    private Task work = Task.CompletedTask;

    protected EventRepository(string path, string createSql, string insertSql)
    {
        (this.path, this.createSql, this.insertSql) = (path, createSql, insertSql);
        App.Current.Own(this);
        Enqueue(() => Attempt("Error creating EventTable: ", () => Open()));
    }

    /// <summary>Makes the row on the worker and inserts it, so that the caller pays for neither.</summary>
    public void Insert(Func<TRow> makeRow) => Enqueue(() => Attempt("Error inserting event: ", () => InsertRow(makeRow())));

    /// <summary>Makes the rows on the worker and inserts them together.</summary>

    public void Insert(IReadOnlyList<Func<TRow>> rows) => Enqueue(() => Attempt("Error inserting events: ", () =>
    {
        // Disposing a transaction that was not committed rolls it back.
        using var transaction = Open().BeginTransaction();
        foreach (var makeRow in rows)
        {
            InsertRow(makeRow());
        }

        transaction.Commit();
    }));

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Enqueue(() => connection?.Dispose()).Wait(LongestWait);
    }

    protected abstract (string Name, object Value)[] Bind(TRow row);

    /// <summary>Every cell of the query's result, row by row, after the rows handed over so far. None on an error or a long wait.</summary>
    protected List<object> Query(string sql)
    {
        List<object> cells = [];
        var done = Enqueue(() => Attempt("", () =>
        {
            using var command = Command(Open(), sql);
            using var reader = command.ExecuteReader();
            List<object> read = [];
            while (reader.Read())
            {
                read.AddRange(Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue));
            }

            cells = read;
        }));
        return done.Wait(LongestWait) ? cells : [];
    }

    private static SqliteCommand Command(SqliteConnection database, string sql)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    // Runs on the worker only, one operation at a time.
    private void Attempt(string complaint, Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception error)
        {
            // A folder that cannot be written fails every row alike; the log needs to hear it once.
            var message = complaint + error.Message;
            if (reported.Add(message))
            {
                Logging.LogError(message);
            }
        }
    }

    private Task Enqueue(Action operation) => work = Background.Track(work.ContinueWith(_ => operation(), TaskScheduler.Default));

    private void InsertRow(TRow row) => Attempt("Error inserting event: ", () =>
    {
        using var command = Command(Open(), insertSql);
        foreach (var (name, value) in Bind(row))
        {
            command.Parameters.AddWithValue(name, value);
        }

        command.ExecuteNonQuery();
    });

    private SqliteConnection Open()
    {
        try
        {
            return connection ??= Connect();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is CorruptCode or NotADatabaseCode)
        {
            // In the game's log, since the kit's warnings may be switched off.
            var keptAs = SafeFile.DamagedName(path);
            Log.Warning($"{Path.GetFileName(path)} is damaged and has been set aside as {Path.GetFileName(keptAs)}: {error.Message}");
            File.Move(path, keptAs);
            return connection = Connect();
        }
    }

    private SqliteConnection Connect()
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = SecondsToWaitForLock };
        var database = new SqliteConnection(address.ToString());
        try
        {
            database.Open();
            using var command = Command(database, Tuning + createSql);
            command.ExecuteNonQuery();
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }
}
