namespace Tallory;

/// <summary>The result screen of a one-opponent match: the same screen, cached apart from the several-player one.</summary>
public sealed class SingleSettlementNew : MultiSettlementNew;
