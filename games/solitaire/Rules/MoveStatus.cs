namespace Solitaire;

/// <summary>
/// The answer to a move: <see cref="Ignored"/> when the table takes no input now, <see cref="Refused"/> when the
/// move is illegal (the card shakes), <see cref="Accepted"/> when it stands.
/// </summary>
public enum MoveStatus
{
    Ignored = 0,
    Refused = 1,
    Accepted = 2,
}
