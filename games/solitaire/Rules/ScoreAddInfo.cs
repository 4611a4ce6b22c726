namespace Solitaire;

/// <summary>What one move added, kept by the journal so that an undo can take it back out of score and log.</summary>
public sealed record ScoreAddInfo(int score, ScoreOperation? op);
