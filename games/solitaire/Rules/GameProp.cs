namespace Solitaire;

/// <summary>A prop the server grants with a match.</summary>
public sealed record GameProp(string code, int amount);
