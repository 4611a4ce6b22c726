namespace Tallory.LocalServer.Activities;

/// <summary>One award of an activity: an asset id (1001 cash, 1002 tickets, 1003 stars, 1004 raffle tickets) and
/// its amount in dollars for cash, whole units otherwise.</summary>
public sealed record ActivityAward(int Type, decimal Amount);
