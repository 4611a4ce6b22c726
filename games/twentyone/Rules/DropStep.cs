namespace TweentyOne;

/// <summary>One frame of a falling card.</summary>
/// <param name="Moved">How far the card moves in its layer.</param>
/// <param name="Reached">The fall time has just passed: the card has reached its target.</param>
/// <param name="Expired">The effect is over and removes itself; the card stays where it is.</param>
public readonly record struct DropStep(Vector2 Moved, bool Reached, bool Expired);
