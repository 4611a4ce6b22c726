using System.Text.Json.Nodes;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Push;

/// <summary>
/// Push for the desktop: a device registers for a token, the signed-in client uploads that token as its push token,
/// and the device then reads the player's messages by long poll. Messages are stored, so none is lost to a restart.
/// </summary>
public sealed class PushChannel(Database database, TimeProvider clock)
{
    public const int MaxBatch = 50;

    private readonly Lock _signalGate = new();
    private TaskCompletionSource _sent = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public string Register()
    {
        var token = Tokens.New();
        database.Run(db => db.Execute("INSERT INTO push_devices (hash, created_at) VALUES (@hash, @now)",
            new { hash = Tokens.Hash(token), now = clock.GetUtcNow().ToUnixTimeMilliseconds() }));
        return token;
    }

    /// <summary>Ties a registered device to the player; false for a token this channel never gave out.</summary>
    public static bool Bind(Session db, string token, long playerId) =>
        db.Execute("UPDATE push_devices SET player_id = @playerId WHERE hash = @hash",
            new { playerId, hash = Tokens.Hash(token) }) > 0;

    /// <summary>Queues a message in the caller's transaction; readers wake once it commits.</summary>
    public long Send(Session db, long playerId, int type, JsonNode? payload, long now)
    {
        var id = db.One<long>("SELECT COALESCE(MAX(id), 0) + 1 FROM push_messages");
        var content = new JsonObject
        {
            ["id"] = id,
            ["type"] = type,
            ["profile"] = 0,
            ["payload"] = payload,
            ["timestamp"] = now,
        };
        db.Execute(
            "INSERT INTO push_messages (id, player_id, content, created_at) VALUES (@id, @playerId, @content, @now)",
            new { id, playerId, content = content.ToJsonString(), now });
        Wake();
        return id;
    }

    /// <summary>
    /// The device's messages after the given number, waiting up to the given time for one to arrive. Null for a
    /// token that was never registered.
    /// </summary>
    public async Task<IReadOnlyList<PushMessage>?> ReadAsync(string token, long after, TimeSpan wait,
        CancellationToken cancel)
    {
        var deadline = clock.GetUtcNow() + wait;
        while (true)
        {
            Task sent;
            lock (_signalGate)
                sent = _sent.Task;
            var (known, messages) = database.Run(db =>
            {
                var device = db.One<long?>("SELECT COALESCE(player_id, 0) FROM push_devices WHERE hash = @hash",
                    new { hash = Tokens.Hash(token) });
                if (device is null)
                    return (false, (IReadOnlyList<PushMessage>)[]);
                return (true, db.All<PushMessage>(
                    """
                    SELECT id AS Id, content AS Content FROM push_messages
                    WHERE player_id = @player AND id > @after ORDER BY id LIMIT @limit
                    """,
                    new { player = device, after, limit = MaxBatch }));
            });
            if (!known)
                return null;
            var left = deadline - clock.GetUtcNow();
            if (messages.Count > 0 || left <= TimeSpan.Zero)
                return messages;
            await Task.WhenAny(sent, Task.Delay(left, clock, cancel));
            cancel.ThrowIfCancellationRequested();
        }
    }

    private void Wake()
    {
        lock (_signalGate)
        {
            _sent.TrySetResult();
            _sent = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        }
    }
}
