using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Invites;

/// <summary>
/// Invitations: how many friends one player may invite, how young a player must be to be invited, and the steps.
/// </summary>
public sealed record InviteCatalog(int MaxInvitees, int NewPlayerHours, IReadOnlyList<InviteStep> Steps)
{
    public static readonly InviteCatalog Empty = new(0, 0, []);

    public void Check()
    {
        if (Steps.DistinctBy(step => step.Sequence).Count() != Steps.Count)
            throw new InvalidDataException("Two invitation steps share a sequence.");
        foreach (var step in Steps)
            if (step.Type is < 0 or > 2 || step.Reward is not (Currency.Cash or Currency.Ticket)
                || AssetIds.Units(step.Reward, step.Amount) <= 0)
                throw new InvalidDataException($"Invitation step {step.Sequence} is incomplete.");
    }
}
