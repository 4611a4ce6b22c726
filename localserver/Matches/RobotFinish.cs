namespace Tallory.LocalServer.Matches;

/// <summary>
/// When robots finish, as fractions of the game's length after the match is made. In some matches (the late chance)
/// one robot takes longer than the game, by up to the given seconds, so that its result arrives after the player's.
/// </summary>
public sealed record RobotFinish(double Earliest, double Latest, double LateChance, int LateSecondsMax);
