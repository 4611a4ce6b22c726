namespace Velmora.Game;

/// <summary>The new lines one card claimed, as line codes, for the line animations.</summary>
public sealed record CardClaim(int BoardIndex, IReadOnlyList<int> Lines);
