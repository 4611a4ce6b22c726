namespace Yahtzee.Game;

/// <summary>Which of the roll, play and bonus-roll buttons the table shows.</summary>
public enum ButtonLayout
{
    OnlyRoll,
    RollAndPlay,
    OnlyPlay,
    VideoAndPlay,
}
