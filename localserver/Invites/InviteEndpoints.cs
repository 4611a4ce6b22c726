using System.Text.Json.Nodes;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Gateway;
using Tallory.LocalServer.Store;
using Tallory.LocalServer.Tasks;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Invites;

/// <summary>
/// Invitations. A new player binds to an inviter with the inviter's code; the inviter then claims a reward for each
/// step the friend reaches. The binding step (type 0) comes first: until it is claimed the friend is locked and
/// every other step is refused.
/// </summary>
public static class InviteEndpoints
{
    private const int BindingStep = 0;
    private const int DaysStep = 2;
    private const int BoundNow = 0;
    private const int AlreadyInvited = 1;
    private const int InviterFull = 2;
    private const int NoSuchCode = 3;
    private const int TooOld = 4;
    private const int Claimed = 0;
    private const int AlreadyClaimed = 1;
    private const int Refused = 2;
    private const int Running = 0;
    private const int Claimable = 1;
    private const int Done = 2;

    public static JsonObject Info(GameCall call) => ShareInfo(call);

    public static JsonObject Status(GameCall call) => new()
    {
        ["status"] = Inviter(call.Db, call.Player.Id) is null ? 0 : 1,
    };

    public static JsonObject Bind(GameCall call)
    {
        var code = Fields.Text(call.Body, "shareCode");
        var catalog = call.State.Catalog.Invites;
        var inviter = code.Length == ShareCodes.Length && code.All(char.IsAsciiLetterOrDigit)
            ? ShareCodes.Owner(call.Db, code)
            : null;
        int result;
        if (inviter is null || inviter == call.Player.Id)
            result = NoSuchCode;
        else if (Inviter(call.Db, call.Player.Id) is not null)
            result = AlreadyInvited;
        else if (call.Now - call.Player.CreateTime > (long)TimeSpan.FromHours(catalog.NewPlayerHours).TotalMilliseconds)
            result = TooOld;
        else if (call.Db.One<long>("SELECT COUNT(*) FROM invitations WHERE inviter_id = @inviter", new { inviter })
                 >= catalog.MaxInvitees)
            result = InviterFull;
        else
        {
            call.Db.Execute(
                """
                INSERT INTO invitations (invitee_id, inviter_id, bound_at, sequence)
                VALUES (@invitee, @inviter, @now,
                        (SELECT COUNT(*) + 1 FROM invitations WHERE inviter_id = @inviter))
                """,
                new { invitee = call.Player.Id, inviter, now = call.Now });
            result = BoundNow;
        }
        return new JsonObject { ["result"] = result };
    }

    public static JsonObject Remove(GameCall call)
    {
        var invitee = Invitee(call, Fields.Whole(call.Body, "inviteeId"));
        call.Db.Execute("UPDATE invitations SET removed_at = @now WHERE invitee_id = @id",
            new { now = call.Now, id = invitee.PlayerId });
        return ShareInfo(call);
    }

    public static JsonObject Claim(GameCall call)
    {
        var invitee = Invitee(call, Fields.Whole(call.Body, "inviteeId"));
        var sequence = Fields.Whole(call.Body, "sequence");
        var step = call.State.Catalog.Invites.Steps.FirstOrDefault(step => step.Sequence == sequence);
        if (step is null)
            return Answer(Refused);
        var status = StatusOf(call, invitee, step);
        if (status == Done)
            return Answer(AlreadyClaimed);
        if (status != Claimable || (step.Type != BindingStep && !Unlocked(call, invitee)))
            return Answer(Refused);
        call.Db.Execute(
            "INSERT INTO invite_claims (invitee_id, sequence, claimed_at) VALUES (@id, @sequence, @now)",
            new { id = invitee.PlayerId, sequence, now = call.Now });
        Ledger.Pay(call.Db, call.Player.Id, step.Reward, AssetIds.Units(step.Reward, step.Amount),
            $"invite:{invitee.PlayerId}:{sequence}", call.Now);
        var answer = Answer(Claimed);
        answer["rewardType"] = (int)step.Reward;
        answer["reward"] = step.Amount;
        return answer;
    }

    private static JsonObject Answer(int result) => new()
    {
        ["result"] = result,
        ["rewardType"] = 0,
        ["reward"] = 0,
        ["errorCode"] = 0,
    };

    private static JsonObject ShareInfo(GameCall call)
    {
        var invitees = call.Db.All<InviteeRow>(
            """
            SELECT invitee_id AS PlayerId, bound_at AS BoundAt, sequence AS Sequence FROM invitations
            WHERE inviter_id = @inviter AND removed_at IS NULL ORDER BY sequence
            """,
            new { inviter = call.Player.Id });
        return new JsonObject
        {
            ["shareCode"] = ShareCodes.Of(call.Db, call.Player.Id),
            ["inviteCount"] = invitees.Count,
            ["taskList"] = new JsonArray([.. invitees.Select(invitee =>
            {
                var player = Players.ById(call.Db, invitee.PlayerId)!;
                return new JsonObject
                {
                    ["inviteeId"] = player.ShowId,
                    ["inviteeAvatar"] = player.Avatar,
                    ["inviteeName"] = player.NickName,
                    ["sequence"] = invitee.Sequence,
                    ["claimUnlock"] = Unlocked(call, invitee),
                    ["details"] = new JsonArray([.. call.State.Catalog.Invites.Steps.OrderBy(step => step.Sequence)
                        .Select(step => new JsonObject
                        {
                            ["sequence"] = step.Sequence,
                            ["type"] = step.Type,
                            ["target"] = step.Target,
                            ["process"] = Math.Min(Progress(call, invitee, step), step.Target),
                            ["status"] = StatusOf(call, invitee, step),
                            ["rewardType"] = (int)step.Reward,
                            ["reward"] = step.Amount,
                        })]),
                };
            })]),
        };
    }

    /// <summary>An invitee of the signed-in player, named by show id; anyone else is refused.</summary>
    private static InviteeRow Invitee(GameCall call, long showId)
    {
        var player = Players.ByShowId(call.Db, showId);
        return (player is null ? null : call.Db.One<InviteeRow>(
            """
            SELECT invitee_id AS PlayerId, bound_at AS BoundAt, sequence AS Sequence FROM invitations
            WHERE invitee_id = @id AND inviter_id = @inviter AND removed_at IS NULL
            """,
            new { id = player.Id, inviter = call.Player.Id }))
            ?? throw new GameFailure(GameCodes.Unknown, "No such invited friend.");
    }

    private static long? Inviter(Session db, long playerId) =>
        db.One<long?>("SELECT inviter_id FROM invitations WHERE invitee_id = @playerId", new { playerId });

    /// <summary>Unlocked once every binding step is claimed.</summary>
    private static bool Unlocked(GameCall call, InviteeRow invitee) =>
        call.State.Catalog.Invites.Steps.Where(step => step.Type == BindingStep)
            .All(step => IsClaimed(call.Db, invitee, step.Sequence));

    private static int StatusOf(GameCall call, InviteeRow invitee, InviteStep step) =>
        IsClaimed(call.Db, invitee, step.Sequence) ? Done
        : Progress(call, invitee, step) >= step.Target ? Claimable
        : Running;

    private static long Progress(GameCall call, InviteeRow invitee, InviteStep step) =>
        step.Type == BindingStep ? 0
        : TaskProgress.Count(call.Db, call.State.Clock, invitee.PlayerId,
            step.Type == DaysStep ? TaskTypes.DaysPlayed : TaskTypes.Matches, 0, invitee.BoundAt, long.MaxValue);

    private static bool IsClaimed(Session db, InviteeRow invitee, int sequence) =>
        db.One<long>("SELECT COUNT(*) FROM invite_claims WHERE invitee_id = @id AND sequence = @sequence",
            new { id = invitee.PlayerId, sequence }) > 0;

    private sealed record InviteeRow(long PlayerId, long BoundAt, long Sequence);
}
