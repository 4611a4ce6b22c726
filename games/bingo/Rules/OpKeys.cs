/*
 * Holds the string constants that name the parts and details of an operation-log entry;
 * ScoreOperation takes a key once per entry, and changing a value here changes the logged key.
 */
namespace Velmora.Game;

/// <summary>The keys of the operation log: scoring parts and details.</summary>
public static class OpKeys
{
    public const string DefultDubsScore = "defultDubsScore", TimeScore = "timeScore", Penalty = "penalty";
    public const string NoBingoScore = "noBingoScore", MultiBingoScores = "multiBingoScores";
    public const string BingoScore = "bingoScore", DoubleScore = "doubleScore";
    public const string DaubsNumber = "daubsNumber", IsDouble = "isDouble", CardCount = "cardCount";
    public const string BingoNumber = "bingoNumber", ScoreCDTime = "scoreCDTime";
}
