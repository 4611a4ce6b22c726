namespace Tallory.LocalServer.Tasks;

/// <summary>What a task or an invitation step counts.</summary>
public static class TaskTypes
{
    public const int Matches = 0;
    public const int MatchesOfAGame = 1;
    public const int DaysPlayed = 2;
}
