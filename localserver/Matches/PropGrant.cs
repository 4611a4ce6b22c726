namespace Tallory.LocalServer.Matches;

/// <summary>A power-up handed to every player of a match.</summary>
public sealed record PropGrant(string Code, int Amount);
