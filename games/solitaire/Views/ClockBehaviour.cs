namespace Solitaire;

/// <summary>The table's countdown: the shared countdown widget, kept under the game's own name.</summary>
public sealed class ClockBehaviour : TweentyOne.ClockBehaviour;
