using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Invites;

/// <summary>
/// One reward step for an invited friend: type 0 is reached by the binding itself, type 1 counts the friend's
/// matches and type 2 the days on which the friend played. The reward is cash or tickets.
/// </summary>
public sealed record InviteStep(int Sequence, int Type, int Target, Currency Reward, decimal Amount);
