using Tallory.LocalServer.Activities;
using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Tasks;

/// <summary>
/// The plays that tasks and invitation steps count. The match service calls <see cref="OnSubmission"/> in the
/// transaction of a submitted match, so the progress is in place before the submission is answered.
/// </summary>
public static class TaskProgress
{
    public static void OnSubmission(Session db, long player, int gameType, long now) =>
        db.Execute("INSERT INTO task_plays (player_id, game_type, played_at) VALUES (@player, @gameType, @now)",
            new { player, gameType, now });

    /// <summary>How far the player has come on a task of the given type within the window.</summary>
    public static long Count(Session db, TimeProvider clock, long player, int type, int gameType, long from,
        long until)
    {
        const string Window = "player_id = @player AND played_at >= @from AND played_at < @until";
        var parameters = new { player, gameType, from, until };
        return type switch
        {
            TaskTypes.MatchesOfAGame => db.One<long>(
                $"SELECT COUNT(*) FROM task_plays WHERE {Window} AND game_type = @gameType", parameters),
            TaskTypes.DaysPlayed => db.All<long>($"SELECT played_at FROM task_plays WHERE {Window}", parameters)
                .Select(played => LocalDays.Of(clock, played)).Distinct().LongCount(),
            _ => db.One<long>($"SELECT COUNT(*) FROM task_plays WHERE {Window}", parameters),
        };
    }
}
