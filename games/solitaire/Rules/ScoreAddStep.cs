namespace Solitaire;

/// <summary>One component, in whole points, added by one move.</summary>
public sealed record ScoreAddStep(PointAddCategory category, int score);
