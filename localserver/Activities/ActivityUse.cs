namespace Tallory.LocalServer.Activities;

/// <summary>How often a player has claimed an activity: today (local) and ever.</summary>
public sealed record ActivityUse(long Today, long Total);
