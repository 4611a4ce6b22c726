namespace Velmora.Game;

/// <summary>A floating message of a claim, on one card (its board index), with its argument.</summary>
public sealed record ClaimMessage(int BoardIndex, string Key, int Argument);
