using Dapper;
using Microsoft.Data.Sqlite;

namespace Tallory.LocalServer.Store;

/// <summary>
/// The one SQLite file of the stand-in. Every piece of work runs as one transaction on one connection, one at a
/// time: the load of a few players on a desktop is tiny, and no two writes can then interleave.
/// </summary>
public sealed class Database : IDisposable
{
    public const string FileName = "standin.db";

    private readonly SqliteConnection _connection;
    private readonly Lock _gate = new();

    public Database(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
        }.ToString());
        _connection.Open();
        _connection.Execute("PRAGMA journal_mode = WAL; PRAGMA busy_timeout = 5000;");
        Migrate();
    }

    /// <summary>Runs the work in a transaction that commits when it returns and rolls back when it throws.</summary>
    public T Run<T>(Func<Session, T> work)
    {
        lock (_gate)
        {
            using var transaction = _connection.BeginTransaction();
            var result = work(new Session(_connection, transaction));
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Closes the file once the work under way has finished, so no transaction loses its connection midway.</summary>
    public void Dispose()
    {
        lock (_gate) _connection.Dispose();
    }

    private void Migrate()
    {
        var version = _connection.ExecuteScalar<long>("PRAGMA user_version");
        for (var step = (int)version; step < Schema.Steps.Count; step++)
        {
            using var transaction = _connection.BeginTransaction();
            _connection.Execute(Schema.Steps[step], transaction: transaction);
            _connection.Execute($"PRAGMA user_version = {step + 1}", transaction: transaction);
            transaction.Commit();
        }
    }
}
