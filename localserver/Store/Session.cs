using Dapper;
using Microsoft.Data.Sqlite;

namespace Tallory.LocalServer.Store;

/// <summary>The open transaction a piece of work runs in: what it reads and writes is one consistent change.</summary>
public sealed class Session(SqliteConnection connection, SqliteTransaction transaction)
{
    public int Execute(string sql, object? parameters = null) =>
        connection.Execute(sql, parameters, transaction);

    public T? One<T>(string sql, object? parameters = null) =>
        connection.QuerySingleOrDefault<T>(sql, parameters, transaction);

    public IReadOnlyList<T> All<T>(string sql, object? parameters = null) =>
        [.. connection.Query<T>(sql, parameters, transaction)];
}
