/*
 * Answers a player's requests about timed task sets: reading a set, claiming a task's reward,
 * listing the week's offers and binding one of them. Content and Claim go through Open, which
 * turns an activity code into an OpenSet with its window and key, or null. Progress is counted
 * afresh from the plays recorded inside that window, so there is no counter to keep in step. A
 * claim is stored in task_claims under a text built from key and sequence, which Tasks looks up to
 * show a task as done. A weekly set must be bound through Bind before Open yields it.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Gateway;
using Tallory.LocalServer.Store;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Tasks;

/// <summary>
/// The starter set, open for its hours after the player's creation, and the weekly sets, one of which the player
/// binds each week. An activity the player does not have is answered as a success with the code "5001".
/// </summary>
public static class TaskEndpoints
{
    public const string NoSuchActivity = "5001";

    /// <summary>
    /// The results of Claim, the results of Bind and the status of a task are three separate sets
    /// of codes, so 0 means claimed, bound or running depending on the field.
    /// </summary>
    private const int Claimed = 0;
    private const int AlreadyClaimed = 1;
    private const int Refused = 2;
    private const int Bound = 0;
    private const int NotBound = 1;
    private const int Running = 0;
    private const int Claimable = 1;
    private const int Done = 2;

    public static JsonObject Content(GameCall call)
    {
        var asked = call.Request.EncryptedQueryJson("conditions") as JsonObject
            ?? throw new RequestRefused(RefusalKind.Malformed, "Which activity?");
        var open = Open(call, Fields.Text(asked, "code"));
        if (open is null)
            return new JsonObject { ["activityCode"] = NoSuchActivity };
        return new JsonObject
        {
            ["activityCode"] = open.Set.Code,
            ["level"] = open.Set.Level,
            ["tasks"] = Tasks(call, open),
            ["startTime"] = open.Start,
            ["endTime"] = open.End,
        };
    }

    public static JsonObject Claim(GameCall call)
    {
        var code = Fields.Text(call.Body, "activityCode");
        var sequence = Fields.Whole(call.Body, "sequence");
        var open = Open(call, code);
        var task = open?.Set.Tasks.FirstOrDefault(task => task.Sequence == sequence);
        if (open is null || task is null)
            return new JsonObject { ["result"] = Refused };
        // Task 2 of weekly set "W" in week 738885 gives "task:W:738885:2". Tasks builds the same
        // text, so both must change together, or claimed tasks would show as claimable again.
        var reason = $"task:{open.Key}:{task.Sequence}";
        if (Paid(call.Db, call.Player.Id, reason))
            return new JsonObject { ["result"] = AlreadyClaimed };
        if (Progress(call, open, task) < task.Target)
            return new JsonObject { ["result"] = Refused };
        // Converted before anything is written, so an amount that is not whole in ledger units
        // throws with no claim recorded. Cash of 0.50 becomes 50.
        var units = AssetIds.Units(task.Reward, task.Amount);
        call.Db.Execute(
            "INSERT INTO task_claims (player_id, reason, claimed_at) VALUES (@player, @reason, @now)",
            new { player = call.Player.Id, reason, now = call.Now });
        // Ledger.Pay throws on a zero delta, so a part of the reward that is zero is skipped; the
        // claim row above still marks the task as claimed.
        if (units > 0)
            Ledger.Pay(call.Db, call.Player.Id, task.Reward, units, reason, call.Now);
        if (task.Stars > 0)
            Ledger.Pay(call.Db, call.Player.Id, Currency.Star, task.Stars, reason, call.Now);
        return new JsonObject
        {
            ["result"] = Claimed,
            ["vcoinReward"] = Reward(task),
            ["starReward"] = task.Stars,
        };
    }

    public static JsonObject Week(GameCall call)
    {
        var week = TaskWeeks.At(call.State.Clock, call.Now);
        return new JsonObject
        {
            ["weekActivities"] = new JsonArray([.. call.State.Catalog.Tasks.Weekly.Select(set => new JsonObject
            {
                ["activityCode"] = set.Code,
                ["level"] = set.Level,
                ["totalCashNum"] = set.Tasks.Where(task => task.Reward == Currency.Cash).Sum(task => task.Amount),
                ["startTime"] = week.Start,
                ["endTime"] = week.End,
            })]),
            ["bindActivityCode"] = BoundCode(call.Db, call.Player.Id, week.Id) ?? "",
            ["startTime"] = week.Start,
            ["endTime"] = week.End,
        };
    }

    /// <summary>Binds this week's set; binding the bound set again is a success, another one is refused.</summary>
    public static JsonObject Bind(GameCall call)
    {
        var code = Fields.Text(call.Body, "activityCode");
        var week = TaskWeeks.At(call.State.Clock, call.Now);
        var set = call.State.Catalog.Tasks.Weekly.FirstOrDefault(set => set.Code == code);
        var bound = BoundCode(call.Db, call.Player.Id, week.Id);
        if (set is null || (bound is not null && bound != code))
            return new JsonObject { ["result"] = NotBound };
        if (bound is null)
            call.Db.Execute(
                "INSERT INTO task_weeks (player_id, week_id, code, bound_at) VALUES (@player, @week, @code, @now)",
                new { player = call.Player.Id, week = week.Id, code, now = call.Now });
        // Window and key must equal what Open gives for the bound set, or the tasks answered here
        // would differ from those Content shows.
        var open = new OpenSet(set, week.Start, week.End, $"{code}:{week.Id}");
        return new JsonObject
        {
            ["result"] = Bound,
            ["tasks"] = Tasks(call, open),
            ["startTime"] = week.Start,
            ["endTime"] = week.End,
        };
    }

    /// <summary>The set behind the code as this player has it now, or null when the player has no such activity.</summary>
    private static OpenSet? Open(GameCall call, string code)
    {
        var catalog = call.State.Catalog.Tasks;
        // The length test keeps an empty code from opening the starter set when the catalog's own
        // starter code is empty.
        if (code == catalog.Starter.Code && code.Length > 0)
        {
            var start = call.Player.CreateTime;
            // The end is exclusive and in milliseconds: 48 hours add 172,800,000, and at exactly
            // that moment the set is closed.
            var end = start + (long)TimeSpan.FromHours(catalog.StarterHours).TotalMilliseconds;
            return call.Now < end ? new OpenSet(catalog.Starter, start, end, $"{code}") : null;
        }
        var week = TaskWeeks.At(call.State.Clock, call.Now);
        var set = catalog.Weekly.FirstOrDefault(set => set.Code == code);
        // Only the current week's binding counts, so a set closes at the week's end until it is
        // bound again. The week id in the key then lets its tasks be claimed anew.
        return set is not null && BoundCode(call.Db, call.Player.Id, week.Id) == code
            ? new OpenSet(set, week.Start, week.End, $"{code}:{week.Id}")
            : null;
    }

    private static JsonArray Tasks(GameCall call, OpenSet open) =>
    [
        .. open.Set.Tasks.OrderBy(task => task.Sequence).Select(task =>
        {
            var progress = Progress(call, open, task);
            // The claim is checked first, since a claimed task has also reached its target. With a
            // target of 5, 7 plays are shown as 5 and the task is claimable until claimed.
            var status = Paid(call.Db, call.Player.Id, $"task:{open.Key}:{task.Sequence}") ? Done
                : progress >= task.Target ? Claimable : Running;
            return new JsonObject
            {
                ["sequence"] = task.Sequence,
                ["type"] = task.Type,
                ["target"] = task.Target,
                ["process"] = Math.Min(progress, task.Target),
                ["status"] = status,
                ["vcoinReward"] = Reward(task),
                ["starReward"] = task.Stars,
                ["descriptions"] = task.Text.Descriptions(task.Target),
            };
        }),
    ];

    /// <summary>
    /// The window starts with the week or the player's creation, not with the binding, so matches
    /// played earlier in the week count for a set bound later.
    /// </summary>
    private static long Progress(GameCall call, OpenSet open, TaskGoal task) =>
        TaskProgress.Count(call.Db, call.State.Clock, call.Player.Id, task.Type, task.GameType, open.Start, open.End);

    private static JsonObject Reward(TaskGoal task) => new()
    {
        ["type"] = (int)task.Reward,
        ["amount"] = task.Amount,
    };

    private static bool Paid(Session db, long player, string reason) =>
        db.One<long>("SELECT COUNT(*) FROM task_claims WHERE player_id = @player AND reason = @reason",
            new { player, reason }) > 0;

    private static string? BoundCode(Session db, long player, int week) =>
        db.One<string>("SELECT code FROM task_weeks WHERE player_id = @player AND week_id = @week",
            new { player, week });

    /// <summary>A set open to the player, its window, and the key its claims are recorded under.</summary>
    private sealed record OpenSet(TaskSet Set, long Start, long End, string Key);
}
