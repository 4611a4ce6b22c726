namespace Yahtzee.Game;

/// <summary>Where a dice game stands. It leaves Playing once, by the score sheet or by the watchdog.</summary>
public enum GameState
{
    NotStarted,
    Playing,
    ScoreShown,
    TimedOut,
    Finished,
}
