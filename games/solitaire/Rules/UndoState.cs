namespace Solitaire;

/// <summary>
/// Where a recorded ground move stands: <see cref="PREPARED"/> while its progress star is flying,
/// <see cref="NORMAL"/> once it has reached the meter, <see cref="CANCELED"/> once undone, and
/// <see cref="HIDDEN"/> when a draw came while the star was still in flight.
/// </summary>
public enum UndoState
{
    PREPARED = 0,
    NORMAL = 1,
    CANCELED = 2,
    HIDDEN = 3,
}
