namespace Tallory.Tasks;

/// <summary>What a daily task counts; 0 marks an activity box, which counts the points of claimed tasks.</summary>
public enum TaskType
{
    Active = 0,
    Login = 1,
    PlayGame = 2,
    BingoGame = 3,
    TwentyOneGame = 4,
    YahtzeeOrSolitaireGame = 5,
}
