namespace TweentyOne;

/// <summary>Points credited by a landed placement under a score key, shown one by one on the table.</summary>
public readonly record struct ScoreItem(int Points, string Key);
